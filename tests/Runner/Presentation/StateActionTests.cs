/*
 * Checks tables that map a state to a sprite, a colour or an object and apply the match through
 * SetState. The cases concentrate on duplicate rows, missing rows and null values, where the kinds
 * of table behave differently.
 */
using Core.Presentation.StateActions;
using static Tests.Runner.Presentation.InterfaceScene;

namespace Tests.Runner.Presentation;

public sealed class StateActionTests
{
    [Fact]
    public void The_first_row_of_a_state_counts_and_a_state_without_one_changes_nothing()
    {
        var first = AnySprite();
        var table = new StateActionSprite<int> { image = new Image(), states = Rows((1, first), (1, AnySprite()), (2, null)) };

        table.SetState(1);
        // State 3 has no row: SetState leaves the sprite alone, while GetValue throws.
        table.SetState(3);
        Assert.Same(first, table.image.Sprite);
        Assert.Throws<KeyNotFoundException>(() => table.GetValue(3));

        // A row that holds null is still a match, so it clears the sprite, unlike a missing row.
        table.SetState(2);
        Assert.Null(table.image.Sprite);
    }

    [Fact]
    public void Colours_go_to_the_element_asked_for_and_to_every_table_of_a_group()
    {
        var red = new Color(1, 0, 0);
        StateActionColor<bool> Table() => new() { image = new Image(), states = Rows((true, red)) };
        var group = new StateActionColorMulti<bool> { states = [Table(), Table()] };
        var text = new StateActionTextColor<bool> { label = new TextLabel(), states = Rows((true, red)) };
        var otherLabel = new TextLabel();

        group.SetState(true);
        // The label passed in receives the colour instead of the table's own, which stays white.
        text.SetState(true, otherLabel);

        Assert.All(group.states, table => Assert.Equal(red, table.image.Color));
        Assert.Equal((Color.White, red), (text.label.Color, otherLabel.Color));
    }

    /// <summary>
    /// Both rows of state 1 are switched on here, so a repeated state isn't ignored as it is for
    /// sprites. State 3 has no row and leaves the starting flags: the first object off, the others
    /// on.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, true)]
    [InlineData(2, false, true, false)]
    [InlineData(3, false, true, true)]
    public void Only_the_object_of_the_state_is_switched_on(int state, bool first, bool second, bool repeatOfFirst)
    {
        SceneObject[] objects = [new("First"), new("Second"), new("Repeat of first")];
        objects[0].SetActive(false);
        var table = new StateActionEnable<int> { states = Rows((1, objects[0]), (2, objects[1]), (1, objects[2])) };

        table.SetState(state);

        Assert.Equal([first, second, repeatOfFirst], objects.Select(item => item.IsActiveSelf));
    }
}
