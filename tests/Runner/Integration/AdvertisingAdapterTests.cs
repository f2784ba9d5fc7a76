/*
 * Tests the advert manager against a mediation service that the tests steer: they set which
 * adverts are ready and report notices and outcomes by hand. Each test gets a fresh world, storage
 * and manager from the constructor, and StartService brings the service up. Callback answers
 * gather in _answers and the manager's log lines in Lines; comparing whole lists also catches an
 * answer given twice. Requests that cannot be served, or that stay silent too long, have to be
 * answered as failures.
 */
using Core.Integration.Advertising;
using Core.Services.Advertising;
using Core.Services.Storage;

namespace Tests.Runner.Integration;

public sealed class AdvertisingAdapterTests : IDisposable
{
    private const string LinePrefix = "[QOV][ZestoraAdvertisementManager]: ";

    private readonly TemporaryFolder _folder = new();
    private readonly TestWorld _test;
    private readonly JsonStorage _storage;
    private readonly List<string> _answers = [];
    private ZestoraAdvertisementManager _adverts;

    public AdvertisingAdapterTests()
    {
        _folder.Write("debug_panel.json", """{"enabled":true}""");
        _test = new TestWorld(_folder);
        _test.World.Scenes.Register("Test", _ => { });
        _test.World.Start();
        _storage = new JsonStorage();
        _adverts = new ZestoraAdvertisementManager(_storage);
    }

    private static AdMediationService Service => AdMediationService.Current;

    private List<string> Lines =>
        [.. _test.Logged.Where(entry => entry.Message.StartsWith(LinePrefix))
            .Select(entry => entry.Message[LinePrefix.Length..])];

    public void Dispose()
    {
        _test.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Only_the_first_starter_stays_and_the_service_starts_without_adverts()
    {
        var (first, second) = (StartService(), StartService());

        _adverts.ShowInterstitialAd(Note);
        _adverts.ShowRewardedAd(Rewarded, Refused);

        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
        Assert.Equal(("", false), Service.StartedWith);
        Assert.Equal(["Failed", "refused"], _answers);
    }

    [Fact]
    public void Before_the_service_is_ready_every_request_fails_at_once()
    {
        // The service claims a ready advert, yet the manager has to refuse, since the service has
        // not been started.
        Service.IsInterstitialReady = true;

        AskForRewarded();
        _adverts.ShowInterstitialAd(Note);
        _adverts.ShowBanner();

        Assert.False(_adverts.IsInterstitialAdReady());
        Assert.Equal(["refused", "Failed"], _answers);
        Assert.Equal(BannerState.Absent, Service.Banner);
        Assert.Equal(
            ["IsRewardedAdReady: SDK is NOT initialized", "ShowRewardedAd: Ad is not ready", "OnRewardedAdResult: Failed"],
            Lines);
    }

    [Fact]
    public void An_adapter_that_missed_the_start_catches_up_after_ten_seconds()
    {
        StartService();
        // Created after the start, this manager has not heard of it and must subscribe by itself:
        // not yet at 9.9 seconds, done at 10.1.
        _adverts = new ZestoraAdvertisementManager(_storage);
        Service.IsInterstitialReady = true;

        _test.RunFor(9.9f);
        Assert.False(_adverts.IsInterstitialAdReady());

        _test.RunFor(0.2f);
        Assert.True(_adverts.IsInterstitialAdReady());
        Assert.Equal(["Manuel Zestora SDK Subscribe1"], Lines);
    }

    [Fact]
    public void A_late_start_and_further_subscriptions_attach_the_handlers_once()
    {
        // Eleven seconds outlast the ten-second catch-up, which has no started service to attach
        // to and writes nothing. One report later has to give one line; handlers attached twice
        // would give two.
        _test.RunFor(11);
        Assert.Empty(Lines);

        StartService();
        _adverts.SubscribeEvents();
        _test.RunFor(1);
        Service.Report(AdFormat.Rewarded, new AdNotice(AdNoticeKind.Failed, "unit", "no fill"));

        Assert.Equal(["OnAdEvent: Rewarded.Failed, Message: unit:no fill"], Lines);
    }

    [Theory]
    [InlineData(RewardedOutcome.Finished, "rewarded")]
    [InlineData(RewardedOutcome.Skipped, "refused")]
    [InlineData(RewardedOutcome.Failed, "refused")]
    public void A_rewarded_request_is_answered_once(RewardedOutcome outcome, string answer)
    {
        StartService();
        AskForRewarded();
        Assert.False(Service.IsRewardedAvailable);

        Service.Report(outcome);
        // The second outcome and the 181 seconds, one past the time limit, must add no answer to
        // the first.
        Service.Report(RewardedOutcome.Finished);
        _test.RunFor(181);

        Assert.Equal([answer], _answers);
        Assert.DoesNotContain("Advertisement timed out", Lines);
    }

    [Fact]
    public void A_silent_advert_fails_three_minutes_of_game_time_after_the_latest_request()
    {
        StartService();
        AskForRewarded();
        _test.RunFor(100);
        // The second request restarts the three minutes: 279 seconds after the first but 179 after
        // the second, nothing has failed. Ten seconds at scale 0 do not count, and 1.1 more pass
        // the limit at 180.1.
        AskForRewarded();
        _test.RunFor(179);
        Clock.Scale = 0;
        _test.RunFor(10);
        Assert.Empty(_answers);

        Clock.Scale = 1;
        _test.RunFor(1.1f);

        Assert.Equal(["refused"], _answers);
        Assert.Contains(new LogEntry(LogLevel.Error, LinePrefix + "Advertisement timed out"), _test.Logged);
    }

    [Fact]
    public void An_answer_may_ask_for_the_next_advert()
    {
        StartService();
        Service.IsRewardedAvailable = true;
        // The failure callback asks again from inside the report, so the manager must let go of
        // the old request before it calls back; otherwise the new one would be lost and the
        // Finished outcome left unanswered.
        _adverts.ShowRewardedAd(onSuccess: null, onFail: AskForRewarded);

        Service.Report(RewardedOutcome.Failed);
        Service.Report(RewardedOutcome.Finished);

        Assert.Equal(["rewarded"], _answers);
    }

    [Theory]
    [InlineData(AdNoticeKind.Expired, "Expired", "Expired, Message: unit")]
    [InlineData(AdNoticeKind.Failed, "Failed", "Failed, Message: broken")]
    [InlineData(AdNoticeKind.Shown, "Succeed", "Shown, Message: ")]
    [InlineData(AdNoticeKind.Closed, "Dismissed", "Dismissed, Message: ")]
    public void An_interstitial_ends_with_its_first_ending_notice(AdNoticeKind ending, string answer, string line)
    {
        StartService();
        Service.IsInterstitialReady = true;
        _adverts.ShowInterstitialAd(Note);

        // Loaded and Clicked end nothing, the third notice gives the answer, and the late Closed
        // gives no second one. The line for the ending is therefore the third, at index 2.
        foreach (var kind in new[] { AdNoticeKind.Loaded, AdNoticeKind.Clicked, ending, AdNoticeKind.Closed })
            Service.Report(AdFormat.Interstitial, new AdNotice(kind, "unit", "broken"));

        Assert.Equal([answer], _answers);
        Assert.Equal("OnAdEvent: Interstitial." + line, Lines[2]);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_game_is_silent_while_an_advert_plays_however_long(bool isSoundOn, float volumeAfterwards)
    {
        StartService();
        _storage.Data.settings.isSoundEnabled = isSoundOn;
        List<bool> watching = [];
        _adverts.WatchingAdsEvent += watching.Add;
        AskForRewarded();

        Service.Report(AdFormat.Rewarded, new AdNotice(AdNoticeKind.Shown));
        // Longer than the three-minute limit, which must not fail an advert that is already being
        // shown.
        _test.RunFor(200);
        Assert.Equal(0, AudioSystem.Current.MasterVolume);

        Service.Report(AdFormat.Rewarded, new AdNotice(AdNoticeKind.Closed));
        Service.Report(RewardedOutcome.Finished);
        // The volume comes back from the sound setting, so it stays 0 for a player who has sound
        // off.
        Assert.Equal(volumeAfterwards, AudioSystem.Current.MasterVolume);
        Assert.Equal([true, false], watching);
        Assert.Equal(["rewarded"], _answers);
    }

    /// <summary>
    /// Start-up lines are dropped so that tests compare just what follows. The returned object may
    /// already be destroyed, if another starter was there first.
    /// </summary>
    private SceneObject StartService()
    {
        var starter = SceneObject.Create("Starter").Add<ZestoraStarter>();
        _test.Tick();
        _test.Logged.Clear();
        return starter.SceneObject;
    }

    private void AskForRewarded()
    {
        // Showing uses the advert up, so availability is set again before each request.
        Service.IsRewardedAvailable = true;
        _adverts.ShowRewardedAd(Rewarded, Refused);
    }

    private void Rewarded() => _answers.Add("rewarded");

    private void Refused() => _answers.Add("refused");

    private void Note(InterstitialResult result) => _answers.Add(result.ToString());
}
