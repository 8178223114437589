namespace Pendrel;

/// <summary>The sound and vibration switches. Both are off until the scene has loaded them.</summary>
public sealed class Config : SingletonMonoBehaviour<Config>
{
    /// <summary>
    /// Whether the sound manager plays. Setting it mutes or unmutes the mixer too, so that with the sound off nothing
    /// else reaches the speaker either, a vibration played as a tick included. A new Config, off until the scene loads it,
    /// leaves the mixer as the player's last choice set it.
    /// </summary>
    public bool CanPlaySound
    {
        get;
        set
        {
            field = value;
            Mixer.IsMuted = !value;
        }
    }

    public bool CanPlayVibration { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Common);
    }
}
