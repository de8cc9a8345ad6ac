/*
 * Plays one music track on its own looping source and sound effects on twelve pooled sources plus
 * three dedicated ones. An effect request ends in PlayOn, which sets the clip and starts the
 * source; the pool is walked by sfxCursor, while a dedicated source has its clip replaced by each
 * new request. The SFXPuzzle methods first check BoardIsSilent and do nothing once the current
 * level is won. Music goes through BGMPlay, which remembers the current kind so that a repeated
 * request does not restart it. OnCreate has to add the sources to the node first.
 */
namespace Sproutlight;

/// <summary>
/// NONE comes first and so is the default of currentBgm: no music counts as playing at the start.
/// </summary>
public enum Bgm { NONE, Login, Main, Puzzle, Opening, BonusTime }

/// <summary>
/// Combo, Landing and Hitblock have no case in SFXPlay and take its default branch.
/// </summary>
public enum Sfx { Combo, Ice, Box, Landing, Hitblock, SpecialLine, Boom, BigBlock, Ingredient, Apple, Grass, Chain, Bush }

/// <summary>Indexes <see cref="SoundConfig.sfx_UI"/>.</summary>
public enum SfxUI { GetCreature, QuestReward, PuzzleStart, PuzzelWin, PuzzleLoss, NoMatch, EndGetCreature }

/// <summary>Plays the music, and effects on a small pool of sources that are used in turn.</summary>
public class SoundManager : Singleton<SoundManager>
{
    /// <summary>
    /// With twelve sources, a thirteenth effect in a row takes over the source of the first, even
    /// if that one still sounds.
    /// </summary>
    const int PoolSize = 12;
    const float TickVolume = 0.25f;

    public SoundConfig soundconfig = Config.Load<SoundConfig>();
    public readonly AudioSource bgmPlayer = new() { Loop = true };
    public readonly AudioSource effectPlayer = new();
    public readonly AudioSource effectPlayerNoLoop = new();
    public readonly AudioSource simpleDestroyPlayer = new();
    public readonly AudioSource[] sfxPlayer = [.. Enumerable.Range(0, PoolSize).Select(_ => new AudioSource())];
    /// <summary>
    /// Index of the source that the next pooled effect will use, kept from 0 to 11 by SFXPlay.
    /// </summary>
    public int sfxCursor;
    /// <summary>
    /// The kind asked for last, set even when the kind has no clip.
    /// </summary>
    public Bgm currentBgm;

    // The bonus finale sets off so much at once that the board's own sounds would drown its music.
    static bool BoardIsSilent => LevelManager.Current is { GameStatus: GameState.Win };

    /// <summary>Plays one of the configured effects, if the sound service is there.</summary>
    public static void Play(Func<SoundConfig, AudioClip?> effect)
    {
        // Without a current SoundManager the selector is not even called, so buttons can click
        // silently in a scene that has no sound service.
        if (Current is { } sound)
            sound.SFXPlay(effect(sound.soundconfig));
    }

    protected override void OnCreate()
    {
        // An instance that fails to claim the run stops here, so it adds no sources and does not
        // listen for presses, which would double the tick.
        if (!ClaimForRun())
            return;
        foreach (var source in sfxPlayer.Concat([bgmPlayer, effectPlayer, effectPlayerNoLoop, simpleDestroyPlayer]))
            Node.Add(source);
        var tick = Assets.Sound("Sounds/Interface/Tick");
        // The tick borrows source 0 with its own volume and leaves sfxCursor alone, so presses do
        // not use up turns of the pool.
        Ui.Pressed.Listen(this, () => sfxPlayer[0].PlayOnce(tick, TickVolume));
    }

    public void BGMPlay(Bgm type)
    {
        // Keeps the music flowing between scenes that share a kind: going from Main to Shop asks
        // for Bgm.Main again and returns here. For the puzzle it also means that no new tune is
        // drawn.
        if (type == currentBgm)
            return;
        currentBgm = type;
        bgmPlayer.Stop();
        // NONE, or a kind without a clip, leaves the player stopped.
        if (Tune(type) is { } tune)
            PlayOn(bgmPlayer, tune);
    }

    /// <summary>
    /// Going through BGMPlay also resets currentBgm; stopping the player directly would make the
    /// next request for the same music return early.
    /// </summary>
    public void BGMStop() => BGMPlay(Bgm.NONE);

    public void BGMVolume(float volume) => bgmPlayer.Volume = volume;

    /// <summary>Goes back to the music of the current scene.</summary>
    public void ResetBGM() => BGMPlay(Scene.Name switch
    {
        "Main" or "Book" or "Shop" or "Town" => Bgm.Main,
        "Login" => Bgm.Login,
        "Game2" => Bgm.Puzzle,
        _ => currentBgm,
    });

    public void SFXPlay(AudioClip? audioClip)
    {
        // A null clip is assigned and uses up a turn like any other.
        PlayOn(sfxPlayer[sfxCursor], audioClip);
        // Wraps to the start: from 11 the next index is (11 + 1) % 12 = 0.
        sfxCursor = (sfxCursor + 1) % sfxPlayer.Length;
    }

    /// <summary>A kind without a clip of its own repeats what the next source last played.</summary>
    public void SFXPlay(Sfx type) => SFXPlay(type switch
    {
        Sfx.Ice => soundconfig.sfx_hitIce,
        Sfx.Box => soundconfig.sfx_hitbox,
        Sfx.BigBlock => soundconfig.sfx_bigblock,
        Sfx.Ingredient => soundconfig.sfx_ingredient,
        Sfx.Apple => soundconfig.sfx_apple,
        Sfx.Grass => soundconfig.sfx_grass,
        Sfx.Chain => soundconfig.sfx_chain,
        Sfx.Bush => soundconfig.sfx_bush,
        Sfx.SpecialLine => soundconfig.sfx_stripe,
        Sfx.Boom => soundconfig.sfx_boom,
        _ => sfxPlayer[sfxCursor].Clip,
    });

    /// <summary>
    /// ElementAtOrDefault turns an index beyond the configured clips into null instead of an
    /// exception.
    /// </summary>
    public void UISFXPlay(SfxUI type) => SFXPlay(soundconfig.sfx_UI.ElementAtOrDefault((int)type));

    public void CutSceneSFXPlay(int index) => SFXPlay(soundconfig.sfx_cutScene.ElementAtOrDefault(index));

    /// <summary>
    /// Plays even after the level is won, unlike SFXPuzzleEffectPlay, which uses the same source.
    /// </summary>
    public void SFXEffectPlay(AudioClip? audioClip) => PlayOn(effectPlayer, audioClip);

    /// <summary>
    /// A skipped effect does not advance sfxCursor.
    /// </summary>
    public void SFXPuzzlePlay(AudioClip? audioClip)
    {
        if (!BoardIsSilent)
            SFXPlay(audioClip);
    }

    public void SFXPuzzleEffectPlay(AudioClip? audioClip) => PlayOnBoard(effectPlayer, audioClip);

    public void SFXPuzzleEffectNoLoopPlay(AudioClip? audioClip) => PlayOnBoard(effectPlayerNoLoop, audioClip);

    public void SFXPuzzleSimplePlay(AudioClip? audioClip) => PlayOnBoard(simpleDestroyPlayer, audioClip);

    /// <summary>
    /// Sets the whole pool to one level. SFXOnOffBtn reads the volume back from source 0 alone, so
    /// the sources must stay equal.
    /// </summary>
    public void SFXVolume(float volume)
    {
        foreach (var source in sfxPlayer)
            source.Volume = volume;
        effectPlayer.Volume = effectPlayerNoLoop.Volume = simpleDestroyPlayer.Volume = volume;
    }

    public void AllSFXStop()
    {
        foreach (var source in sfxPlayer)
            source.Stop();
    }

    public void AllSFXMute() => MuteEffects(true);

    public void AllSFXUnMute() => MuteEffects(false);

    /// <summary>
    /// Changes Mute and leaves Volume as it is, so the level set by SFXVolume still applies after
    /// unmuting.
    /// </summary>
    void MuteEffects(bool mute)
    {
        foreach (var source in sfxPlayer)
            source.Mute = mute;
        simpleDestroyPlayer.Mute = mute;
    }

    AudioClip? Tune(Bgm type) => type switch
    {
        Bgm.Login => soundconfig.bgm_login.FirstOrDefault(),
        Bgm.Main => soundconfig.bgm_main.FirstOrDefault(),
        Bgm.Puzzle => soundconfig.bgm_game.ElementAtOrDefault(Rng.Range(0, soundconfig.bgm_game.Length)),
        Bgm.Opening => soundconfig.bgm_opening.FirstOrDefault(),
        Bgm.BonusTime => soundconfig.bgm_clearBonusTime,
        _ => null,
    };

    static void PlayOnBoard(AudioSource source, AudioClip? clip)
    {
        if (!BoardIsSilent)
            PlayOn(source, clip);
    }

    static void PlayOn(AudioSource source, AudioClip? clip)
    {
        // The clip stays on the source after playing, and SFXPlay reads it back for a kind that
        // has no clip of its own.
        source.Clip = clip;
        source.Play();
    }
}
