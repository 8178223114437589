/*
 * Plays a customer's reactions by blending the animator into a named state. Each reaction returns
 * at once with a fixed number of seconds, and waiting that long is left to the caller, as
 * HappeningVisitor does before it leaves.
 */
namespace Pizza;

/// <summary>A customer's body. Each reaction says how many seconds it should be given.</summary>
public sealed class CharaModel : Component
{
    const float BlendTime = 0.2f;

    public Color themaColor;
    public required Node headPoint;
    public required Animator animator;
    public Node? Anchor;

    public Color ThemaColor => themaColor;
    public Vector3 HeadPos => headPoint.Position;

    public float BeHappy()
    {
        // Stop may have set the speed to 0, which would freeze the reaction.
        animator.Speed = 1;
        return React($"happy_00{(Rng.Value() < 0.5f ? 1 : 3)}", 1);
    }

    public float BeGood() => React("2star", 1.2f);

    public float Besubtle() => React("1star", 1.2f);

    public float BeDepressed() => React("sadness_001", 1.5f);

    public float BeDelight() => React("Delight", 1);

    public void BeIdle() => animator.CrossFade("Idle", BlendTime);

    public void Stop() => animator.Speed = 0;

    /// <summary>Steps in from the side and waves.</summary>
    public void WalkIn()
    {
        animator.Speed = 1;
        (Node.LocalPosition, Node.LocalEulerAngles) = (Vector3.Left * 2, new(0, -90, 0));
        animator.Play("Walk_Male");
        Tween.LocalMove(Node, Vector3.Zero, 1).Eased(Ease.OutQuad);
        Tween.LocalRotate(Node, Vector3.Zero, 1.2f).Eased(Ease.InQuad);
        // The wave starts blending in while the slide has 0.2 seconds left and the turn 0.4.
        this.After(0.8f, () => animator.CrossFade("Idle_Waving", 0.3f));
    }

    float React(string state, float seconds)
    {
        animator.CrossFade(state, BlendTime);
        return seconds;
    }
}
