/*
 * Checks the words and pictures that pop up as feedback and fade out again. One controller with a
 * small set of data is placed by Start on a screen with a text label and an image. The tests call
 * ShowPositive or ShowNegative, with or without an index, and run the clock to look at the pop,
 * the opaque stretch and the fade.
 */
using Core.Presentation.Feedback;

namespace Tests.Runner.Presentation;

public sealed class FeedbackTextTests
{
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The gaps in this data matter: without negative colours the label keeps its own, and without
    /// negative sprites the picture test meets an empty list. The alpha of 64 must not reach the
    /// label, which is expected to be fully opaque.
    /// </summary>
    private readonly ActionTextController _feedback = new()
    {
        _data = new ActionTextData
        {
            positiveTexts = ["Good", "Great", "Superb"],
            positiveColors = [new PackedColor(255, 0, 0, 64)],
            negativeTexts = ["Oops"],
            positiveSprites = [InterfaceScene.AnySprite(), InterfaceScene.AnySprite()],
        },
    };

    [Fact]
    public void A_word_pops_up_opaque_then_fades_and_the_next_one_starts_afresh()
    {
        using var test = Start();
        var label = _feedback._text;
        Assert.False(label.SceneObject.IsActive);

        // Index 1 picks the second word. There is only one colour, so the index runs past that
        // list and the word still comes up red.
        _feedback.ShowPositive(1);
        test.RunFor(0.05f);
        Assert.Equal(("Great", new Color(1, 0, 0), true), (label.Text, label.Color, label.SceneObject.IsActive));
        Assert.InRange(label.Scale(), 1.1f, 1.6f);

        test.RunFor(0.5f);
        // Index 7 is past the end and gives the last word, Superb; wrapping round three words
        // would give Great. The label must also be back at full alpha and normal size, whatever
        // was left of the first word's animation.
        _feedback.ShowPositive(7);
        test.RunFor(0.2f);
        Assert.Equal(("Superb", 1, 1), (label.Text, label.Color.A, label.Scale()));

        test.RunFor(1);
        Assert.Equal(0, label.Color.A);
    }

    [Fact]
    public void Without_an_index_every_word_comes_up_and_without_colours_the_label_keeps_its_own()
    {
        using var test = Start();
        _feedback.ShowNegative();
        Assert.Equal(("Oops", Blue), (_feedback._text.Text, _feedback._text.Color));

        var seen = new SortedSet<string>();
        // Forty picks among three words make a missing one very unlikely: below one in a million
        // if the picks are even. The sorted set puts the words in alphabetical order, which
        // matches the expected list.
        for (int i = 0; i < 40; i++)
        {
            _feedback.ShowPositive();
            seen.Add(_feedback._text.Text);
        }

        Assert.Equal(["Good", "Great", "Superb"], seen);
    }

    [Fact]
    public void Pictures_pop_the_same_way_and_an_empty_list_is_reported()
    {
        using var folder = new TemporaryFolder();
        folder.Write("debug_panel.json", """{"enabled":true}""");
        using var test = Start(folder);
        var image = _feedback._image;
        _feedback._data.type = ActionTextType.Image;

        // There are no negative sprites, so the image stays hidden and exactly one message is
        // logged.
        _feedback.ShowNegative();
        Assert.False(image.SceneObject.IsActive);
        Assert.Equal("[QOV][ActionTextController]: List is empty", Assert.Single(test.Logged).Message);

        _feedback.ShowPositive(1);
        test.RunFor(0.7f);
        Assert.Same(_feedback._data.positiveSprites[1], image.Sprite);
        Assert.Equal((true, false), (image.SceneObject.IsActive, _feedback._text.SceneObject.IsActive));
        // After 0.7 seconds the picture is three quarters faded, so this value depends on the
        // timing of the fade.
        Assert.Equal(0.25f, image.Color.A, 0.01f);
    }

    private TestWorld Start(TemporaryFolder? folder = null)
    {
        var test = new TestWorld(folder);
        // The label and the image are assigned, and the label coloured, before the controller
        // joins the screen, so it finds them ready when the world starts.
        test.World.Scenes.Register("Feedback", scene =>
        {
            var screen = InterfaceScene.AddScreen(scene);
            (_feedback._text, _feedback._image) = (screen.Text(), screen.Picture());
            _feedback._text.Color = Blue;
            screen.Add(_feedback);
        });
        test.World.Start();
        return test;
    }
}
