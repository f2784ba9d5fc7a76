namespace Engine.Tweens;

public enum LoopKind
{
    /// <summary>Every cycle starts from the beginning.</summary>
    Restart,

    /// <summary>Every second cycle runs backwards.</summary>
    Yoyo,
}
