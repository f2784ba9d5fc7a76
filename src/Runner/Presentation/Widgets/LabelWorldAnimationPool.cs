namespace Core.Presentation.Widgets;

/// <summary>Lends floating labels, which come back by themselves.</summary>
public sealed class LabelWorldAnimationPool : ObjectPool<LabelWorldAnimation>;
