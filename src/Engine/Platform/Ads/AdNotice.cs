namespace Engine.Platform;

/// <summary>Something that happened to an advert.</summary>
/// <param name="Text">The ad unit or, for a reward, the placement; empty where the kind names none.</param>
/// <param name="Error">What went wrong, for <see cref="AdNoticeKind.Failed"/>.</param>
public readonly record struct AdNotice(AdNoticeKind Kind, string Text = "", string Error = "");
