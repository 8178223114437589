/*
 * Stands every visitor body on a flat backdrop, then has them all play one animation state after
 * another, with a picture 0.6 s into each.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The whole cast, going through every animation state.</summary>
public sealed class LineUpExhibit : Exhibit
{
    static readonly string[] States = ["Idle", "Idle_Waving", "Walk_Male", "happy_001", "happy_003", "2star", "1star",
        "sadness_001", "Delight"];

    public override string Name => "people-line-up";

    public override void Open()
    {
        var (root, table) = (Showroom.Flat(halfHeight: 106, pitch: 6), Tables.Visitors);
        foreach (var (i, body) in table.visitorList.Append(table.vipper).Append(table.skinner).Index())
        {
            // Four to a row, centred: x runs -43.5, -14.5, 14.5, 43.5, and each row is 52 lower.
            // The half turn makes them face the camera, which looks from behind the origin.
            var model = body.Instantiate(root);
            (model.Position, model.EulerAngles) = (new(i % 4 * 29 - 43.5f, 53 - i / 4 * 52, 0), new(0, 180, 0));
        }
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        foreach (var state in States)
        {
            foreach (var animator in Scene.FindAll<Animator>()) animator.Play(state);
            host.Run(0.6f);
            // "Idle_Waving", for example, is saved as "idle-waving".
            photograph(state.ToLowerInvariant().Replace('_', '-'));
        }
    }
}
