using System.Globalization;

namespace Core.Presentation.Rewards;

/// <summary>
/// A reward panel whose arrow swings over five bands; a claim wins the multiplier under it. The panel only reports the
/// choice: paying out and closing it are up to its owner.
/// </summary>
public sealed class DynamicCurrencyMultiplier : Component
{
    private const int NoBand = -1;
    private const float FadeInSeconds = 0.3f;
    private const float DeclineDelay = 1;
    private const float DeclineFadeSeconds = 0.5f;

    // The bands' edges as sines of half the arrow's angle: about 1.8 and 5.7 degrees from upright.
    private const float InnerEdge = 0.016f;
    private const float OuterEdge = 0.05f;

    [Setting] internal Button _buttonNope = null!;
    [Setting] internal Button _buttonClaim = null!;
    [Setting] internal TextLabel _textCurrencyAmount = null!;

    /// <summary>It swings between the angle it is given and that angle's mirror image.</summary>
    [Setting] internal UiRect _indicatorArrow = null!;

    /// <summary>One for each band, from left to right.</summary>
    [Setting] internal List<TextLabel> _labels = [];
    [Setting] internal float _scaleAmount = 1.2f;
    [Setting] internal float _scaleDuration = 0.2f;
    [Setting] internal float _rotateDuration = 1;

    private readonly int[] _multipliers = [2, 3, 5, 3, 2];
    private Action<int>? _onClaimed;
    private Action? _onNope;
    private int _currentIndex = NoBand;
    private int _currencyAmount = 100;
    private CanvasGroup _canvasGroup = null!;
    private CanvasGroup? _canvasNope;
    private Tween? _tweenArrowRotation;
    private Quaternion _arrowAtRest;

    /// <summary>
    /// The band for the z component of the arrow's rotation. A value right on an edge counts as the first band.
    /// </summary>
    public static int GetIndex(float rotation) => rotation switch
    {
        > InnerEdge and < OuterEdge => 1,
        > -InnerEdge and < InnerEdge => 2,
        > -OuterEdge and < -InnerEdge => 3,
        < -OuterEdge => 4,
        _ => 0,
    };

    /// <param name="onClaimed">Receives the multiplier, not the product.</param>
    public void Show(int currencyAmount, Action<int>? onClaimed, Action? onNope)
    {
        (_currencyAmount, _onClaimed, _onNope) = (currencyAmount, onClaimed, onNope);
        Rewind();
        _canvasGroup.FadeTo(1, FadeInSeconds).WhenDone(() =>
        {
            StartSwing();
            RevealDecline();
            Unlock(_canvasGroup);
        });
    }

    protected override void WhenCreated()
    {
        _canvasGroup = Get<CanvasGroup>();
        _arrowAtRest = _indicatorArrow.Transform.LocalRotation;
        if (_buttonNope.TryGet(out _canvasNope))
            (_canvasNope.Alpha, _canvasNope.Interactable) = (0, false);

        _buttonNope.Clicked += OnNopeClick;
        _buttonNope.Interactable = false;
        _buttonClaim.Clicked += OnClaimClick;
    }

    private static void Unlock(CanvasGroup group) => group.Interactable = group.BlocksPointer = true;

    /// <summary>
    /// Readies a new showing: the arrow goes back to where it was placed, since the swing's far side mirrors its start,
    /// and a claim pays nothing until this showing's swing has reached a band.
    /// </summary>
    private void Rewind()
    {
        _tweenArrowRotation?.Kill();
        _currentIndex = NoBand;
        _indicatorArrow.Transform.LocalRotation = _arrowAtRest;
    }

    private void StartSwing()
    {
        var arrow = _indicatorArrow.Transform;

        // Showings that overlap each start a swing; only the last one may run, and over the whole arc.
        Rewind();
        _tweenArrowRotation = arrow.LocalRotateTo(new Vector3(0, 0, -arrow.Euler.Z), _rotateDuration)
            .Eased(Ease.SineInOut)
            .Looping(Tween.Endless, LoopKind.Yoyo)
            .WhenUpdated(OnAnimationUpdate);
    }

    private void RevealDecline()
    {
        var reveal = Tween.Sequence().ThenWait(DeclineDelay);
        if (_canvasNope is { } group)
            reveal.Then(group.FadeTo(1, DeclineFadeSeconds)).ThenCall(() => Unlock(group));
        reveal.ThenCall(() => _buttonNope.Interactable = true).TiedTo(this);
    }

    private void OnAnimationUpdate()
    {
        // Two quaternions of opposite sign stand for each rotation, and an angle such as 330 gives the negative one.
        var rotation = _indicatorArrow.Transform.LocalRotation;
        int band = GetIndex(rotation.W < 0 ? -rotation.Z : rotation.Z);
        if (band == _currentIndex)
            return;

        _currentIndex = band;
        Pulse(_labels[band].Transform);
        _textCurrencyAmount.Text = ((long)_currencyAmount * _multipliers[band]).ToString(CultureInfo.InvariantCulture);
    }

    private void Pulse(Transform label)
    {
        label.KillTweens(complete: true);
        label.ScaleTo(_scaleAmount, _scaleDuration).Looping(2, LoopKind.Yoyo).WhenDone(() => label.LocalScale = Vector3.One);
    }

    private void OnClaimClick()
    {
        if (_currentIndex == NoBand)
            return;

        _tweenArrowRotation?.Kill();
        _onClaimed?.Invoke(_multipliers[_currentIndex]);
    }

    private void OnNopeClick()
    {
        _tweenArrowRotation?.Kill();
        _onNope?.Invoke();
    }
}
