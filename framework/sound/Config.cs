namespace Pendrel;

/// <summary>The sound and vibration switches. Both are off until the scene has loaded them.</summary>
public sealed class Config : SingletonMonoBehaviour<Config>
{
    public bool CanPlaySound { get; set; }
    public bool CanPlayVibration { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Common);
    }
}
