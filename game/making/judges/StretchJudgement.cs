/*
 * Builds an outline from the visitor's order and sets two trigger points for each of its parts.
 * Each touch of the dough counts one point down and reports the filled share to the callback given
 * to Prepare. Playing measures coverage separately, asking each part whether dough lies over it.
 * OnFinish clears the outline parts but not the trigger points.
 */
namespace Pizza;

/// <summary>Lays out the outline that the order asks for, and reports how much of it the dough has filled.</summary>
public sealed class StretchJudgement : Component
{
    const int PartsNum = 35;
    const int PartsPerSide = 11;
    const float InnerPointRate = 0.65f;

    public required Spawner judgementPartsSpawner, judgementPartsSpawner_heart;

    List<JudgementParts> partsList = [];
    int remainPointCount, maxPointCount;
    Action<float>? onStretchAction;

    /// <summary>The share of the outline that had dough above it when <see cref="Playing"/> last looked.</summary>
    public float CoveredRate { get; private set; }

    /// <summary>The upper (sign 1) or lower (sign -1) edge of a heart, for x from 0 to 1.</summary>
    public static float GetHeartY(float x, int sign) => MathF.Pow(x, 2f / 3) + sign * MathF.Sqrt(1 - x * x);

    public void Prepare(Action<float> onStretchCallback)
    {
        partsList = [];
        PutOutline(ThisStageManager.Instance.CurrentVisitor);
        foreach (var part in partsList)
        {
            // Scaling the position gives a point 65% of the way out from the world origin, so the
            // outline has to be centred there.
            JudgePoint.Put(part.Node.Position * InnerPointRate, Tags.Dough, OnTouchStretchPoint);
            JudgePoint.Put(part.Node.Position, Tags.Dough, OnTouchStretchPoint);
        }
        // Two points per part: a circle of 35 parts starts at 70, and 35 touches then report 1 -
        // 35/70 = 0.5.
        remainPointCount = maxPointCount = 2 * partsList.Count;
        onStretchAction = onStretchCallback;
    }

    public void OnFinish()
    {
        judgementPartsSpawner.RemoveAll();
        judgementPartsSpawner_heart.RemoveAll();
    }

    public void OnTouchStretchPoint()
    {
        remainPointCount--;
        onStretchAction?.Invoke(1 - Maths.Clamp01(remainPointCount / (float)maxPointCount));
    }

    /// <summary>Never true: it is the player who says when the dough is done.</summary>
    public bool IsStretched() => false;

    public IEnumerator<Wait> Playing()
    {
        while (true)
        {
            // The Max keeps an empty outline from dividing by zero; its rate is 0.
            CoveredRate = partsList.Count(part => part.UpdateState()) / (float)Math.Max(partsList.Count, 1);
            yield return Wait.Frame;
        }
    }

    void PutOutline(BaseVisitor visitor)
    {
        // The special visitor is matched first, so its recipe decides the shape whatever its order
        // type. Without a recipe the shape is null and no outline is laid.
        var shape = visitor switch
        {
            HappeningVisitor special => special.MyRecipe?.shape,
            { MyOrderType: OrderType.Shape } => Rng.Value() < 0.5f ? DoughShape.Square : DoughShape.Rectangle,
            _ => DoughShape.Circle,
        };
        switch (shape)
        {
            case DoughShape.Circle:
                PutCircle(visitor is not HappeningVisitor && visitor.MyOrderType == OrderType.Size ? 3.5f : 5);
                break;
            case DoughShape.Square: PutRectangle(3.8f, 3.8f); break;
            case DoughShape.Rectangle: PutRectangle(4.3f, 3.3f); break;
            case DoughShape.Heart: PutHeart(0.3f); break;
        }
    }

    void PutCircle(float radius)
    {
        for (var i = 0; i < PartsNum; i++)
        {
            // Steps of 360/35, about 10.3 degrees; 360 itself is not reached, so the first part
            // isn't doubled.
            var outward = Vector3.OnCircle(i / (float)PartsNum * 360);
            PutPart(judgementPartsSpawner, outward * radius, outward);
        }
    }

    void PutRectangle(float x, float z)
    {
        PutSide(new(-x, 0, -z), new(x, 0, -z), Vector3.Forward);
        PutSide(new(-x, 0, z), new(x, 0, z), Vector3.Back);
        PutSide(new(-x, 0, -z), new(-x, 0, z), Vector3.Right);
        PutSide(new(x, 0, -z), new(x, 0, z), Vector3.Left);
    }

    void PutSide(Vector3 start, Vector3 end, Vector3 inward)
    {
        // Dividing by 10 puts parts on both ends of a side. Each corner therefore gets two, one
        // per side, and a rectangle has 44 parts.
        for (var i = 0; i < PartsPerSide; i++)
            PutPart(judgementPartsSpawner, Maths.Lerp(start, end, i / (PartsPerSide - 1f)), inward);
    }

    void PutHeart(float scale)
    {
        const int Count = 3 * PartsNum;
        for (var i = 0; i < Count; i++)
        {
            var t = i / (float)Count * MathF.Tau;
            var x = (3 * MathF.Sin(t) - MathF.Sin(3 * t)) * 4;
            // At t = 0 this gives 15 - 5 - 2 - 1 + 0.1 = 7.1, the notch; at half a turn it gives
            // -18.9, the tip. A scale of 0.3 makes them 2.13 and -5.67.
            var z = 15 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t) + 0.1f;
            var position = new Vector3(x, 0, z) * scale;
            PutPart(judgementPartsSpawner_heart, position, -position);
        }
    }

    void PutPart(Spawner spawner, Vector3 position, Vector3 forward)
    {
        var part = spawner.Pop();
        (part.Position, part.Forward) = (position, forward);
        partsList.Add(part.Get<JudgementParts>());
    }
}
