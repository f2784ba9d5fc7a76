namespace Engine.Scenes;

/// <summary>For a type that has to prepare its settings for a copy, or to check those that went past its properties.</summary>
public interface ISettingsAware
{
    /// <summary>Runs on the source of a copy.</summary>
    void BeforeSettingsRead();

    /// <summary>Runs on a new copy, and on a component that its author adds to an object.</summary>
    void AfterSettingsWritten();
}
