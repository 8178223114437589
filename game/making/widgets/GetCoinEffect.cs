namespace Pizza;

/// <summary>A burst of coins that hang for a moment and then vanish or fly to the counter. It earns nothing by itself.</summary>
public class GetCoinEffect : uGUIParts
{
    static readonly Vector2 CornerOfCoins = new(0.9f, 0.92f);

    public float circleDistance = 250;
    public bool gatherToIcon;

    /// <summary>Where the coins fly; without it, to the top right corner.</summary>
    public uGUIParts? gatherPoint;

    public Curve gatherCurve = Curve.EaseIn;
    public Camera? myCamera;

    Spawner Spawner => field ??= Node.Get<Spawner>();

    public void PlayEffect(int amount) => PlayEffect(Vector3.Zero, amount);

    public void PlayEffect(Vector3 orgLocalPos, int amount)
    {
        for (var i = 0; i < amount; i++)
            PlayAnimation(Spawner.Spawn(orgLocalPos, Vector3.Forward * Rng.Range(0, 180)).Get<ImageParts>(), orgLocalPos);
    }

    public virtual void PlayAnimation(ImageParts target, Vector3 start)
    {
        var burstPoint = start.XY + Rng.InsideUnitCircle() * circleDistance;
        target.ChangeScale(Vector3.One);
        target.Activate();
        var counter = gatherPoint?.MyWorldPos.XY ?? CornerOfCoins * (myCamera?.PixelSize ?? Screen.Size);
        if (!target.Node.ActiveInHierarchy) return;

        target.MovePosition(start.XY, burstPoint, 0.45f, () =>
            target.MovePosition(burstPoint, burstPoint, Rng.Range(0.05f, 0.175f), gatherToIcon ? Gather : target.Deactivate));

        void Gather() => target.MoveWorldPosition(gatherCurve, counter, 0.3f, () =>
        {
            PendrelVibration.Instance.LightVibrate();
            target.Deactivate();
        });
    }
}
