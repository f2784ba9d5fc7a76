namespace Core.Presentation.Filming;

/// <summary>The shots that a level is filmed in.</summary>
public enum CameraType
{
    MainMenu = 0,
    Gameplay = 1,
    Finish = 2,
    Won = 3,
    Fail = 4,
    MidScene = 5,
}
