namespace Engine.Cameras;

/// <summary>The steps in which a virtual camera works out its shot.</summary>
public enum CameraStage
{
    /// <summary>Places the camera.</summary>
    Body,

    /// <summary>Turns it to its subject.</summary>
    Aim,

    /// <summary>Shakes it.</summary>
    Noise,
    Final,
}
