namespace Pendrel;

/// <summary>The particle system of its node. Systems on the nodes below play and stop along with it.</summary>
public class BaseEffect : Component
{
    Routine? lateCor;
    ParticleSystem? effect;
    List<ParticleSystem>? systems;

    public ParticleSystem MyEffect { get => effect ??= Node.Get<ParticleSystem>(); set => (effect, systems) = (value, null); }

    List<ParticleSystem> Systems => systems ??= MyEffect.Node.FindAllInChildren<ParticleSystem>();

    public void InitEffect() => MyEffect = Node.Get<ParticleSystem>();

    public void Init() =>
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public void Play() => Systems.ForEach(system => system.Play());

    public void Play(Action? onFinish)
    {
        Play();
        lateCor?.Stop();
        lateCor = StartRoutine(LateAction(onFinish));
    }

    public void Play(Action? onFinish, Vector3 pos)
    {
        Node.Position = pos;
        Play(onFinish);
    }

    /// <summary>Does nothing on a node without a particle system.</summary>
    public void Stop()
    {
        if ((effect ??= Node.Find<ParticleSystem>()) is not null) Systems.ForEach(system => system.Stop());
    }

    public void Emit(int count) => MyEffect.Emit(count);

    public virtual void PlayEffect() { }

    public virtual void PlayEffect<T>(T param) { }

    /// <param name="count">How many particles to emit at once; 0 plays the system instead.</param>
    public virtual void PlayEffect(Vector3 pos, int count)
    {
        Node.Position = pos;
        if (count != 0) Emit(count);
        else Play();
    }

    public virtual void UpdateColor(Color newColor) => MyEffect.StartColor = newColor;

    IEnumerator<Wait> LateAction(Action? onFinish)
    {
        do yield return Wait.Frame;
        while (MyEffect.IsPlaying);
        onFinish?.Invoke();
    }
}
