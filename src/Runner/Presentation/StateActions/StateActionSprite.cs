namespace Core.Presentation.StateActions;

/// <summary>Gives an image the sprite of a state. A row without a sprite clears the image.</summary>
public class StateActionSprite<TKey> : StateAction<TKey, Sprite?>
{
    public Image image = null!;

    public override void SetState(TKey state) => SetState(state, image);

    public void SetState(TKey state, Image otherImage)
    {
        if (GetState(state) is { } row)
            otherImage.Sprite = row.value;
    }
}
