namespace Core.Integration.Debugging;

/// <summary>How the recording hand shows a press.</summary>
public enum CPIHandType
{
    /// <summary>It stays small while the pointer is held.</summary>
    Touch = 0,

    /// <summary>It dips once for each press.</summary>
    Click = 1,
}
