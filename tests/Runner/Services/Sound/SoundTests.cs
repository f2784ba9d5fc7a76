/*
 * Checks playing, looping, fading and muting through the static AudioManager, and the AudioClips
 * table that supplies its clips. Each game test starts a world, plays kinds of sound, moves time
 * on with RunFor or Tick, and reads game.Sounds or the AudioSource components in the scene. The
 * last test works on a table of its own and needs no running sound.
 */
using Core.Services.Sound;
using static Core.Services.Sound.AudioClipType;

namespace Tests.Runner.Services.Sound;

public sealed class SoundTests
{
    [Fact]
    public void Sources_are_reused_and_a_sound_does_not_double_itself()
    {
        using var game = ServicesWorld.With();

        AudioManager.Play(GateHit);
        // GateHit is still playing, so this call is dropped. The second GatePass passes because it
        // waives that check, which makes three sounds at once.
        AudioManager.Play(GateHit);
        AudioManager.Play(GatePass);
        AudioManager.Play(GatePass, dontDuplicate: false);
        // All three sounds have ended after this, so the last GateHit can take a free source and
        // the count stays at three.
        game.RunFor(2 * ServicesWorld.SoundSeconds);
        AudioManager.Play(GateHit);

        Assert.Equal([GateHit, GatePass, GatePass, GateHit], game.Sounds);
        Assert.Equal(3, game.Scene.FindAll<AudioSource>().Count);
    }

    [Fact]
    public void Sounds_end_with_their_scene_and_play_again_in_the_next()
    {
        using var game = ServicesWorld.With();
        // The sound loops, so it can't have ended by itself; only the change of scene explains its
        // silence.
        AudioManager.Play(GateHit, loop: true);

        game.Levels.Reload();
        game.Tick();
        Assert.False(AudioManager.IsClipPlaying(GateHit));

        AudioManager.Play(GateHit);
        Assert.True(game.Find<AudioSource>().IsPlaying);
    }

    [Fact]
    public void A_game_started_silent_plays_only_muted_loops_and_can_be_turned_on()
    {
        using var folder = new TemporaryFolder().WithSave("""{"settings":{"isSoundEnabled":false}}""");
        using var game = ServicesWorld.In(folder);
        var announced = new List<bool>();
        game.Events.OnSoundStateChanged += change => announced.Add(change.State);

        // With sound off a single sound is dropped, but a loop starts muted, so that it is already
        // running when sound is turned on.
        AudioManager.Play(GateHit);
        AudioManager.PlayRandom(BallBag, loop: true);
        Assert.Equal((0, true), (game.World.Audio.MasterVolume, game.Find<AudioSource>().IsMuted));

        // ToggleSound returns the new state. Loading the saved setting raises no event, so this
        // change is the one announced.
        Assert.True(game.Settings.ToggleSound());
        AudioManager.Play(GatePass);

        Assert.Equal(1, game.World.Audio.MasterVolume);
        Assert.Equal([BallBag, GatePass], game.Sounds);
        Assert.Equal([true], announced);
    }

    [Fact]
    public void A_fade_stops_its_own_sound_and_not_the_next_on_that_source()
    {
        using var game = ServicesWorld.With();
        AudioManager.Play(GateHit, loop: true);
        AudioManager.FadeStop(GateHit);
        // The fade ends between 0.25 and 0.3 seconds, so the clip still counts as playing here.
        game.RunFor(0.25f);
        Assert.True(AudioManager.IsClipPlaying(GateHit));
        game.RunFor(0.05f);
        Assert.False(AudioManager.IsClipPlaying(GateHit));

        // GateHit has already stopped, and GatePass then takes the source it used. A fade tied to
        // the source and not to the sound would silence GatePass within the second that follows.
        AudioManager.FadeStop(GateHit);
        AudioManager.Play(GatePass, loop: true);
        game.RunFor(1);
        Assert.Equal((true, 0.5f), (AudioManager.IsClipPlaying(GatePass), game.Find<AudioSource>().Volume));

        AudioManager.Stop(GatePass);
        Assert.False(AudioManager.IsClipPlaying(GatePass));
    }

    [Fact]
    public void The_table_answers_with_a_kinds_first_row_or_else_with_the_stand_in()
    {
        using var test = TestWorld.With();
        AudioClip first = new([]), second = new([]), standIn = new([]);
        var table = new AudioClips
        {
            _clips =
            [
                new() { type = GateHit, clip = first, volume = 0.2f },
                new() { type = GatePass },
                new() { type = GateHit, clip = second },
                new() { type = Undefined, clip = standIn },
            ],
        };

        Assert.Equal([first, standIn, standIn], [table.Get(GateHit), table.Get(GatePass), table.GetRandom(BallBag)]);
        Assert.Equal([0.2f, 0], [table.GetVolume(GateHit), table.GetVolume(BallBag)]);
        // Thirty draws make it very unlikely that one of the two clips never comes up.
        Assert.True(Enumerable.Range(0, 30).Select(_ => table.GetRandom(GateHit)).ToHashSet().SetEquals([first, second]));

        // Rows are sorted by kind, Undefined first, and the two GateHit rows keep their order.
        table.OrderAndGroup();
        Assert.Equal([standIn, first, second, null], table._clips.Select(row => row.clip));
    }
}
