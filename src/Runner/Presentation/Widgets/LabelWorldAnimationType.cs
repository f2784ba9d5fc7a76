namespace Core.Presentation.Widgets;

public enum LabelWorldAnimationType
{
    /// <summary>Drifts, along its parent's axes.</summary>
    Move = 0,

    /// <summary>Hops, along the world's axes.</summary>
    Jump = 1,
}
