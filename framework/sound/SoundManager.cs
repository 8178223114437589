/*
 * Plays effects and music on sources that are made as needed, up to a limit for each SoundType,
 * and then reused. Play gets a source from Choose by way of SetUp, starts the clip and returns the
 * source's id, which Stop, SetUpThreeDSound and GetAudio take later. The list of sources only
 * grows, so an id stays valid, but it names the source and not the clip that was played on it.
 */
namespace Pendrel;

/// <summary>Effects or music.</summary>
public enum SoundType { SE, BGM }

/// <summary>Plays clips on a pool of sources, pitched along a major scale.</summary>
public sealed class SoundManager : SingletonMonoBehaviour<SoundManager>
{
    public enum Space { TwoD, ThreeD }

    /// <summary>
    /// Lies outside the list, so GetAudio answers it with null and SetUpThreeDSound with false.
    /// </summary>
    public const int NoAudio = -1;

    /// <summary>
    /// Semitones above the root for the seven steps of the scale.
    /// </summary>
    static readonly int[] MusicalScaleList = [0, 2, 4, 5, 7, 9, 11];

    public int maxSEAudioCount = 7, maxBGMAudioCount = 5;

    readonly List<Audio> soundList = [];

    public int Play(SoundType type, AudioClip? clip, Space space = Space.TwoD, int musicalScale = 0, float volume = 1) =>
        Play(type, clip, null, space, musicalScale, volume);

    /// <returns>The id of the audio that plays the clip, or <see cref="NoAudio"/>.</returns>
    public int Play(SoundType type, AudioClip? clip, Node? trackingTarget, Space space, int musicalScale, float volume)
    {
        // Checked before a source is chosen, so that a call that plays nothing neither adds a
        // source nor takes one from another clip.
        if (clip is null || !Config.Instance.CanPlaySound) return NoAudio;
        var audio = SetUp(type, clip, trackingTarget, space, musicalScale);
        audio.MyAudio.PlayOneShot(clip, volume);
        return audio.UniqueId;
    }

    /// <param name="id">With <see cref="NoAudio"/>, the one that has played longest stops.</param>
    public void Stop(SoundType type, string clipName, int id)
    {
        // The name is compared even when an id is given, so a source that has since gone on to
        // another clip is left alone.
        var playing = soundList.Where(audio =>
            audio.Type == type && audio.MyAudio.IsPlaying && audio.MyAudio.Clip?.Name == clipName);
        var chosen = id == NoAudio
            ? playing.MaxBy(audio => audio.MyAudio.Position)
            : playing.FirstOrDefault(audio => audio.UniqueId == id);
        chosen?.MyAudio.Stop();
        // The source stays in the pool, so it must stop following its target as well.
        chosen?.MyAudio.Node.Find<TargetTracker>()?.UpdateIsTrack(false);
    }

    /// <summary>
    /// Call it after Play, because each play in 3D sets the Doppler level back to 0 and the
    /// distance to 20. Doppler is held within 0 to 5 and spread within 0 to 360, while the distance
    /// is taken as given.
    /// </summary>
    public bool SetUpThreeDSound(int audioId, float dopplerLevel, float spread, float maxDistance)
    {
        if (GetAudio(audioId)?.MyAudio is not { } source) return false;
        (source.DopplerLevel, source.Spread, source.MaxDistance) =
            (Math.Clamp(dopplerLevel, 0, 5), Math.Clamp(spread, 0, 360), maxDistance);
        return true;
    }

    /// <summary>An audio's id is its place in the pool.</summary>
    public Audio? GetAudio(int uniqueId) => soundList.ElementAtOrDefault(uniqueId);

    /// <summary>
    /// True once a source of this type has been made, whether or not it is playing.
    /// </summary>
    public bool HasAudio(SoundType type) => soundList.Exists(audio => audio.Type == type);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
    }

    /// <summary>
    /// Pitch is 2 to the power of semitones / 12. Step 4 is 7 semitones, a pitch of about 1.5; step
    /// 9 is held to the last step, 11 semitones, about 1.89. A negative step plays at the clip's
    /// own pitch.
    /// </summary>
    Audio SetUp(SoundType type, AudioClip clip, Node? target, Space space, int scale)
    {
        var audio = Choose(type);
        var source = audio.MyAudio;
        (source.Clip, source.Pitch) =
            (clip, MathF.Pow(2, MusicalScaleList[Math.Clamp(scale, 0, MusicalScaleList.Length - 1)] / 12f));
        source.SpatialBlend = space == Space.ThreeD ? 1 : 0;
        if (space == Space.ThreeD) (source.DopplerLevel, source.MaxDistance) = (0, 20);
        if (target is null) return audio;

        var tracker = source.Node.GetOrAdd<TargetTracker>();
        tracker.UpdateTargetInTheMoment(target);
        tracker.UpdateIsSyncDirection(false);
        tracker.UpdateIsTrack(true);
        return audio;
    }

    /// <summary>
    /// Adds a source until the type has reached its limit, even if another is idle. Only then is
    /// one reused, an idle one first. The limit counts as at least 1, so the pool that is searched
    /// is never empty.
    /// </summary>
    Audio Choose(SoundType type)
    {
        var pool = soundList.FindAll(audio => audio.Type == type);
        if (pool.Count >= Math.Max(type == SoundType.SE ? maxSEAudioCount : maxBGMAudioCount, 1))
            return pool.Find(audio => !audio.MyAudio.IsPlaying) ?? pool.MinBy(audio => audio.MyAudio.Position)!;
        // The id is the count before adding, which is the index that the new source gets. Music
        // sources loop and effects do not.
        soundList.Add(new(soundList.Count, type, Node.Child($"{type}").Add(new AudioSource { Loop = type == SoundType.BGM })));
        return soundList[^1];
    }

    /// <summary>One source of the pool.</summary>
    public sealed record Audio(int UniqueId, SoundType Type, AudioSource MyAudio);
}
