/*
 * Builds the whole panel once, in the constructor: the key that opens it, a backdrop and, on that,
 * the sheet with its title and categories. AddLine hands out strips of the sheet and moves _height
 * down, so the order of the Add calls is the order on screen, and the sheet can be sized only
 * after the last of them. Each control that shows a value appends a reader to _refresh. A click
 * runs the key's own action and then Refresh, which calls those readers while the page is open;
 * DebugPanel also calls it when a scene has loaded.
 */
namespace Engine.Platform;

/// <summary>
/// Lays the debug panel out, from the top down. Options don't announce changes, so every value is read again after
/// each click.
/// </summary>
internal sealed class DebugPage
{
    private const float Width = 1000;
    private const float Margin = 40;
    private const float Gap = 14;
    private const float TitleHeight = 110;
    private const float HeadingHeight = 76;
    private const float RowHeight = 120;
    private const float RowWidth = Width - 2 * Margin;
    private const float RowPadding = 20;
    private const float KeySize = 88;
    private const float ValueWidth = 210;
    private const float StepKeyWidth = 170;
    private const float ControlsWidth = KeySize + ValueWidth + KeySize;

    // Across a row, from its middle.
    private const float ControlsX = RowWidth / 2 - RowPadding - ControlsWidth / 2;
    /// <summary>
    /// Left of the controls, whose middle is at 460 - 20 - 193 = 247: 247 - 193 - 14 - 85 = -45.
    /// </summary>
    private const float StepKeyX = ControlsX - ControlsWidth / 2 - Gap - StepKeyWidth / 2;
    private const float NameLeft = -RowWidth / 2 + RowPadding + 8;
    /// <summary>
    /// What is left between the row's padding and the step key: -45 - 85 - 14 + 432 = 288. Rows
    /// without a step key use the same width.
    /// </summary>
    private const float NameWidth = StepKeyX - StepKeyWidth / 2 - Gap - NameLeft;

    private const float TitleSize = 64;
    private const float TextSize = 40;
    private const float SmallTextSize = 30;
    private const float Dimming = 0.6f;

    private readonly DebugPanelLook _look;
    private readonly SceneObject _opener;
    private readonly SceneObject _backdrop;
    private readonly SceneObject _sheet;

    /// <summary>
    /// The readers run in the order in which they were added, and one that throws keeps the later
    /// ones from running. It stays null if there are no values to show.
    /// </summary>
    private Action? _refresh;
    /// <summary>
    /// Distance from the sheet's top edge to the start of the next line.
    /// </summary>
    private float _height = Margin;

    public DebugPage(SceneObject canvas, IEnumerable<DebugOption> options, DebugPanelLook look)
    {
        _look = look;
        _opener = AddIconKey(canvas, "Open", 0, look.QuietKeyPlate, look.OpenIcon, () => SetOpen(true));
        // Replaces the position that AddIconKey gave. The key's middle lies 14 + 44 = 58 from both
        // edges, which leaves a Gap around it.
        Anchor(_opener, Vector2.Zero, Vector2.Zero, new Vector2(Gap + KeySize / 2));

        _backdrop = AddBox(canvas, "Backdrop", 0, Vector2.Zero);
        _backdrop.Add(new Image { Color = look.Ink with { A = Dimming }, TakesPointer = true });
        Anchor(_backdrop, Vector2.Zero, Vector2.One, Vector2.Zero);

        _sheet = AddBox(_backdrop, "Page", 0, Vector2.Zero);
        _sheet.Add(new Image { Sprite = look.PagePlate });
        AddTitle();
        // Categories appear in the order of their first option. AllOf yields properties before
        // actions, so a category of actions alone comes after those that have a property.
        foreach (var category in options.GroupBy(option => option.Mark.Category))
            AddCategory(category);

        FitOnScreen();
        // No reader has run yet and the value labels are still empty; the first click on the
        // opening key fills them.
        SetOpen(false);
    }

    public void Refresh()
    {
        // Values may go stale while the page is closed, because the opening key activates the
        // backdrop before its own Refresh comes here.
        if (_backdrop.IsActiveSelf)
            _refresh?.Invoke();
    }

    private static SceneObject AddBox(SceneObject parent, string name, float x, Vector2 size)
    {
        var box = parent.AddChild(name);
        box.Add(new UiRect { Size = size }).AnchoredPosition = new Vector2(x, 0);
        return box;
    }

    /// <summary>
    /// The division binds tighter than the ??, so a missing plate gives a scale of 1. A key 88 high
    /// with a sprite 44 high gets 2. The box needs its size before this call.
    /// </summary>
    private static Image AddPlate(SceneObject box, Sprite? plate) =>
        box.Add(new Image { Sprite = plate, BorderScale = box.Get<UiRect>().Size.Y / plate?.Rect.Height ?? 1 });

    private static void Anchor(SceneObject box, Vector2 min, Vector2 max, Vector2 position)
    {
        var rect = box.Get<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (min, max, position);
    }

    private void SetOpen(bool isOpen)
    {
        _backdrop.SetActive(isOpen);
        _opener.SetActive(!isOpen);
    }

    private void FitOnScreen()
    {
        var size = new Vector2(Width, _height + Margin);
        _sheet.Get<UiRect>().Size = size;
        // Shrinks a tall sheet as a whole and never enlarges a short one. With a default screen
        // 1000 high, a sheet of 1840 gets (1000 - 80) / 1840 = 0.5.
        _sheet.Transform.LocalScale = new Vector3(MathF.Min(1, (Screen.DefaultSize.Y - 2 * Margin) / size.Y));
    }

    private void AddTitle()
    {
        var line = AddLine("Title", TitleHeight);
        AddText(line, "Debug options", 0, RowWidth - 2 * KeySize, TitleSize);
        AddIconKey(line, "Close", (RowWidth - KeySize) / 2, _look.QuietKeyPlate, _look.CloseIcon, () => SetOpen(false));
    }

    private void AddCategory(IGrouping<string, DebugOption> category)
    {
        // Twice the distance from the middle to NameLeft, 864, puts the heading's left edge in
        // line with the option names below it.
        var heading = AddText(AddLine(category.Key, HeadingHeight), category.Key, 0, -2 * NameLeft, TextSize);
        (heading.Alignment, heading.Color) = (TextAlignment.Left, _look.Heading);

        foreach (var option in category.Where(option => !option.IsAction))
            AddRow(option);
        // Two buttons share a line; an odd last one comes as an array of one and fills the line.
        foreach (var pair in category.Where(option => option.IsAction).Chunk(2))
            AddActions(pair);
    }

    private void AddRow(DebugOption option)
    {
        var row = AddLine(option.Label, RowHeight);
        AddPlate(row, _look.RowPlate);
        AddText(row, option.Label, NameLeft + NameWidth / 2, NameWidth, TextSize).Alignment = TextAlignment.Left;

        // ValueType casts the member to a property, so an action must not get here. Whatever is
        // neither a flag nor an enumeration counts as a number and has to convert to double and
        // back.
        if (option.ValueType == typeof(bool))
            AddSwitch(row, option);
        else if (option.ValueType.IsEnum)
            AddDial(row, _look.PreviousIcon, _look.NextIcon, option.Cycle, () => $"{option.Value}");
        else
            AddNumber(row, new NumberStepper(option));
    }

    private void AddSwitch(SceneObject row, DebugOption option)
    {
        var size = new Vector2(ControlsWidth, KeySize);
        var key = AddKey(row, "Switch", ControlsX, size, _look.QuietKeyPlate, () => option.Value = option.Value is false);
        var label = AddText(key, "", 0, ValueWidth, TextSize);
        _refresh += () => (key.Get<Image>().Sprite, label.Text) =
            option.Value is true ? (_look.LitKeyPlate, "On") : (_look.QuietKeyPlate, "Off");
    }

    private void AddNumber(SceneObject row, NumberStepper stepper)
    {
        var key = AddKey(row, "Step", StepKeyX, new Vector2(StepKeyWidth, KeySize), _look.QuietKeyPlate, stepper.ChooseNextStep);
        var label = AddText(key, "", 0, StepKeyWidth - 2 * Gap, SmallTextSize);
        _refresh += () => label.Text = stepper.StepText;
        AddDial(row, _look.LessIcon, _look.MoreIcon, stepper.Nudge, () => stepper.ValueText);
    }

    /// <summary>A value between a key that turns it down and one that turns it up.</summary>
    private void AddDial(SceneObject row, Sprite? downIcon, Sprite? upIcon, Action<int> turn, Func<string> read)
    {
        // From the middle of the controls to the middle of either key: (386 - 88) / 2 = 149. That
        // leaves exactly ValueWidth between the keys.
        const float Reach = (ControlsWidth - KeySize) / 2;
        AddIconKey(row, "Down", ControlsX - Reach, _look.KeyPlate, downIcon, () => turn(-1));
        AddIconKey(row, "Up", ControlsX + Reach, _look.KeyPlate, upIcon, () => turn(+1));
        var label = AddText(row, "", ControlsX, ValueWidth - Gap, TextSize);
        label.SceneObject.Name = "Value";
        _refresh += () => label.Text = read();
    }

    private void AddActions(DebugOption[] actions)
    {
        _height += Gap;
        var line = AddLine("Actions", RowHeight);
        // One Gap is added because each button gives one up. Two buttons: (920 + 14) / 2 = 467, so
        // they are 453 wide, at -233.5 and 233.5. One button: 934, so it is 920 wide, at 0.
        float pitch = (RowWidth + Gap) / actions.Length;
        for (int i = 0; i < actions.Length; i++)
        {
            float x = (i - (actions.Length - 1) / 2f) * pitch;
            var key = AddKey(line, actions[i].Label, x, new Vector2(pitch - Gap, RowHeight), _look.ActionPlate, actions[i].Run);
            AddText(key, actions[i].Label, 0, pitch - 2 * Margin, TextSize);
        }
    }

    /// <summary>Takes the next strip of the page.</summary>
    private SceneObject AddLine(string name, float height)
    {
        var top = new Vector2(0.5f, 1);
        var line = AddBox(_sheet, name, 0, new Vector2(RowWidth, height));
        // Anchored to the top edge, where down is negative, and placed by its middle: the title,
        // 110 high and starting at 40, lies at -95, and the next line starts at 164.
        Anchor(line, top, top, new Vector2(0, -_height - height / 2));
        _height += height + Gap;
        return line;
    }

    private SceneObject AddIconKey(SceneObject parent, string name, float x, Sprite? plate, Sprite? icon, Action clicked)
    {
        var key = AddKey(parent, name, x, new Vector2(KeySize), plate, clicked);
        AddBox(key, "Icon", 0, new Vector2(KeySize - 2 * Gap)).Add(new Image { Sprite = icon });
        return key;
    }

    private SceneObject AddKey(SceneObject parent, string name, float x, Vector2 size, Sprite? plate, Action clicked)
    {
        var key = AddBox(parent, name, x, size);
        AddPlate(key, plate).TakesPointer = true;
        // The action has to come first, so that Refresh reads the changed value and sees whether
        // the page is now open.
        key.Add<DebugKey>().Clicked += clicked + Refresh;
        return key;
    }

    private TextLabel AddText(SceneObject parent, string text, float x, float width, float size) =>
        AddBox(parent, "Text", x, new Vector2(width, size))
            .Add(new TextLabel { Text = text, FontSize = size, OutlineWidth = 0.1f, OutlineColor = _look.Ink });
}
