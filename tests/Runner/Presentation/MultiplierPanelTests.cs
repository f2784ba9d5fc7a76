/*
 * Tests a reward panel whose arrow swings over five bands that multiply the base amount by 2, 3,
 * 5, 3 and 2. Open builds the panel, shows it with a base of 100 and records each claim or refusal
 * in _choices. Ticks move the arrow, and the amount label always tells which reward is under it.
 * Tests therefore wait for an amount when they need the arrow over a certain band.
 */
using Core.Presentation.Rewards;

namespace Tests.Runner.Presentation;

public sealed class MultiplierPanelTests
{
    private readonly DynamicCurrencyMultiplier _panel = new();
    private readonly List<string> _choices = [];

    /// <summary>
    /// Usable only after Open has assigned the label.
    /// </summary>
    private string Amount => _panel._textCurrencyAmount.Text;

    /// <summary>
    /// The angles 30 and 330, which is -30, are the two ends of the arc, so the bands come in
    /// opposite orders. The rewards are symmetrical, so the amounts read the same both ways. The
    /// band at the turning point pulses once, which makes nine entries and not ten.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { 0, 1, 2, 3, 4, 3, 2, 1, 0 })]
    [InlineData(330, new[] { 4, 3, 2, 1, 0, 1, 2, 3, 4 })]
    public void A_swing_there_and_back_shows_each_bands_reward_and_pulses_its_label(float angle, int[] bands)
    {
        using var test = Open(angle);
        var amounts = new List<string> { Amount };
        var pulsed = new List<int>();

        for (int tick = 0; tick < 135; tick++)
        {
            // The scales are taken before the tick so that only the start of a pulse counts: a
            // label at exactly 1 that grows during this tick. A label already in its pulse is not
            // added again.
            var scalesBefore = _panel._labels.ConvertAll(label => label.Scale());
            test.Tick();
            if (Amount != amounts[^1])
                amounts.Add(Amount);
            pulsed.AddRange(Enumerable.Range(0, 5).Where(band => scalesBefore[band] == 1 && _panel._labels[band].Scale() > 1));
        }

        Assert.Equal(["", "200", "300", "500", "300", "200", "300", "500", "300", "200"], amounts);
        Assert.Equal(bands, pulsed);
    }

    [Fact]
    public void A_claim_counts_only_once_the_arrow_swings_and_stops_it_on_its_band()
    {
        using var test = Open(angle: 10);
        // Clicked before any tick has moved the arrow, so the claim must be ignored.
        test.Click(_panel._buttonClaim);
        Assert.Empty(_choices);

        test.RunUntil(() => Amount == "500");
        test.Click(_panel._buttonClaim);
        // Long enough for the pulses to end, and for the amount to change if the arrow were still
        // moving.
        test.RunFor(0.7f);

        Assert.Equal(["x5"], _choices);
        Assert.Equal("500", Amount);
        Assert.All(_panel._labels, label => Assert.Equal(1, label.Scale()));
    }

    /// <summary>
    /// Declining opens after 1.8 seconds when the button has a CanvasGroup to fade in and after 1.3
    /// without one. Each case clicks 0.1 seconds too early, which must do nothing, and again on
    /// time.
    /// </summary>
    [Theory]
    [InlineData(true, 1.8f)]
    [InlineData(false, 1.3f)]
    public void Declining_becomes_possible_a_moment_later(bool declineFadesIn, float seconds)
    {
        using var test = Open(angle: 30, declineFadesIn);

        test.RunFor(seconds - 0.1f);
        test.Click(_panel._buttonNope);
        Assert.Empty(_choices);

        test.RunFor(0.1f);
        test.Click(_panel._buttonNope);
        // Taken right after the click, so any movement in the next 0.3 seconds would show up in
        // the comparison.
        var stoppedAt = _panel._indicatorArrow.Transform.LocalRotation;
        test.RunFor(0.3f);
        Assert.Equal(["no"], _choices);
        Assert.Equal(stoppedAt, _panel._indicatorArrow.Transform.LocalRotation);
    }

    [Fact]
    public void Shown_again_it_offers_the_new_amount_and_one_claim_still_stops_the_arrow()
    {
        using var test = Open(angle: 30);
        test.RunUntil(() => Amount == "200");

        // Replaces both the amount and the callbacks while the arrow is swinging. With a base of 7
        // the bands pay 14, 21 and 35, and the claim must reach only the new callback.
        _panel.Show(7, multiplier => _choices.Add($"again x{multiplier}"), onNope: null);
        test.RunFor(0.33f);
        Assert.Equal("14", Amount);
        test.RunUntil(() => Amount == "35");
        test.Click(_panel._buttonClaim);
        var stoppedAt = _panel._indicatorArrow.Transform.LocalRotation;
        test.RunFor(0.3f);

        Assert.Equal(["again x5"], _choices);
        Assert.Equal(stoppedAt, _panel._indicatorArrow.Transform.LocalRotation);
    }

    [Theory]
    [InlineData("500", true)] // after a claim in the centre band
    [InlineData("300", false)] // while the arrow is still on its way
    public void Shown_again_it_swings_the_whole_arc_and_pays_only_for_its_own_bands(string shownAgainAt, bool claimFirst)
    {
        using var test = Open(angle: 30);
        test.RunUntil(() => Amount == shownAgainAt);
        if (claimFirst)
            test.Click(_panel._buttonClaim);

        _panel.Show(7, multiplier => _choices.Add($"again x{multiplier}"), onNope: null);
        // This click comes before the new swing has begun and must not count; otherwise a second
        // "again" entry would appear in the choices.
        test.Click(_panel._buttonClaim);
        // Showing the panel again leaves the old amount in place until the arrow moves, so the
        // list begins with it.
        var amounts = new List<string> { Amount };
        // Eighty ticks take the arrow across the whole arc once and leave it on the last band, so
        // the claim after the loop pays x2.
        for (int tick = 0; tick < 80; tick++)
        {
            test.Tick();
            if (Amount != amounts[^1])
                amounts.Add(Amount);
        }

        test.Click(_panel._buttonClaim);

        Assert.Equal([shownAgainAt, "14", "21", "35", "21", "14"], amounts);
        Assert.Equal(claimFirst ? ["x5", "again x2"] : ["again x2"], _choices);
    }

    private TestWorld Open(float angle, bool declineFadesIn = true)
    {
        var test = InterfaceScene.With(screen =>
        {
            _panel._buttonClaim = screen.Pressable(new Button(), y: -200);
            _panel._buttonNope = screen.Pressable(new Button(), y: -400);
            // Whether this group is present is what decides if the button fades in, and so how
            // long declining takes to open.
            if (declineFadesIn)
                _panel._buttonNope.SceneObject.Add<CanvasGroup>();
            _panel._textCurrencyAmount = screen.Text();
            // A label's place in this list is its band number, which the swing test uses for its
            // expected order.
            _panel._labels = [.. Enumerable.Range(0, 5).Select(_ => screen.Text())];
            _panel._indicatorArrow = screen.Box().Get<UiRect>();
            _panel._indicatorArrow.Transform.LocalEuler = new Vector3(0, 0, angle);
            screen.Add(new CanvasGroup { Alpha = 0 });
            screen.Add(_panel);
        });
        // Shown only once the world has started. No tick runs afterwards, so each test begins with
        // the arrow at rest.
        _panel.Show(100, multiplier => _choices.Add($"x{multiplier}"), () => _choices.Add("no"));
        return test;
    }
}
