using Core.Services.Events;

namespace Core.Presentation.Filming;

/// <summary>Switches between the level's virtual cameras as its phases change. Author only the menu's as active.</summary>
public sealed class CameraController : Component
{
    [Setting] internal Camera _physicalCamera = null!;

    /// <summary>Needs a row for the menu and for every shot that the state map names.</summary>
    [Setting] internal List<CameraTypePair> _virtualCameras = [];

    /// <summary>A phase without a row stays in the shot before it.</summary>
    [Setting] internal List<CameraStatePair> _stateMap = [];

    private EventManager? _eventManager;

    private VirtualCamera? _activeCamera;

    public Camera GetPhysicalCamera() => _physicalCamera;

    public VirtualCamera? GetVirtualCamera(CameraType type) => _virtualCameras.Find(pair => pair.type == type)?.camera;

    public VirtualCamera? GetActiveCamera() => _activeCamera;

    public void ChangeCamera(CameraType type)
    {
        var next = GetVirtualCamera(type) ?? throw new InvalidOperationException($"No virtual camera films the shot {type}.");
        _activeCamera?.SceneObject.SetActive(false);
        _activeCamera = next;
        next.SceneObject.SetActive(true);
    }

    /// <summary>Does nothing unless the active camera carries a <see cref="CameraShake"/>.</summary>
    public void Shake(float duration, bool infinite, bool useUnscaledTime) =>
        _activeCamera?.Find<CameraShake>()?.Shake(duration, infinite, useUnscaledTime);

    /// <inheritdoc cref="Shake(float, bool, bool)"/>
    public void Shake(float duration, float amplitude, float frequency, bool infinite, bool useUnscaledTime) =>
        _activeCamera?.Find<CameraShake>()?.Shake(duration, amplitude, frequency, infinite, useUnscaledTime);

    /// <summary>Points the inactive cameras too, so that each has the target in frame when its turn comes.</summary>
    public void SetCameras(Transform target)
    {
        foreach (var pair in _virtualCameras)
            pair.camera.Follow = pair.camera.LookAt = target;
    }

    protected override void WhenCreated() => _activeCamera = GetVirtualCamera(CameraType.MainMenu);

    protected override void WhenDestroyed() => _eventManager?.OnGameStateChanged -= OnGameStateChanged;

    [Inject]
    private void Construct(EventManager eventManager)
    {
        _eventManager = eventManager;
        eventManager.OnGameStateChanged += OnGameStateChanged;
    }

    private void OnGameStateChanged(GameState state)
    {
        if (_stateMap.Find(pair => pair.state == state) is { } shot)
            ChangeCamera(shot.type);
    }
}
