namespace Core.Presentation.Filming;

/// <summary>Which virtual camera films a shot.</summary>
public sealed class CameraTypePair
{
    public CameraType type;
    public VirtualCamera camera = null!;
}
