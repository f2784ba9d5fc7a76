namespace Core.Presentation.Feedback;

/// <summary>Whether feedback comes in words or in pictures.</summary>
public enum ActionTextType
{
    Text = 0,
    Image = 1,
}
