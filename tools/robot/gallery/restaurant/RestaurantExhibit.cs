/*
 * Builds the restaurant and photographs it from its anchors and on the curves between them. Open
 * keeps the result in a field that Tour takes apart, so Open must run first. Tour furnishes the
 * room in stages, then changes the light and follows the pizza from table to oven to goal. Its
 * local Fly takes one picture for each share of a path, and Look sets the camera for it.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The restaurant from every camera anchor and along the flights between them, bare and fully furnished.</summary>
public sealed class RestaurantExhibit : Exhibit
{
    const float RoomFieldOfView = 58;

    Restaurant? restaurant;

    public override string Name => "restaurant";

    public override void Open()
    {
        var root = new Node("Exhibit");
        restaurant = Restaurant.Build(root);
        // The magenta background shows wherever nothing covers the picture, so gaps in the room
        // stand out.
        root.Child("Camera").Add(new Camera { Background = new(1, 0, 1) });
        Scene.Add(root);
        restaurant.Light.UpdateToRoom();
        // Look works on Camera.Main, so the camera is created and its root added to the scene
        // before this.
        Look(RoomFieldOfView, 0, restaurant.Views.Home);
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        var (views, _, _, _, _, light, parts) = restaurant!;
        host.Run(1.5f);
        foreach (var count in (int[])[0, 3, 7, 10])
        {
            // The slices start at 0 and overlap, so furniture adds up from stage to stage. The
            // list needs at least ten parts, or the last slice throws.
            parts[..count].ForEach(part => part.Activate());
            Fly($"parts-{count:00}", RoomFieldOfView, [0], views.Home);
        }
        Fly("prizes", RoomFieldOfView, [0.3f, 0.6f, 1], views.Home, views.ChestRoom);
        // The light is set before the first table picture and not changed again in this tour, so
        // the oven and served pictures follow from it too.
        light.UpdateToDoughTable(0);
        Fly("table", CameraAnchors.WorkingFieldOfView, [0.5f, 1], views.Home, views.Place);
        Fly("cheese", CameraAnchors.WorkingFieldOfView + 4, [0], views.OnlyCheese);
        Fly("oven", CameraAnchors.WorkingFieldOfView, [0.15f, 0.3f, 0.5f, 0.75f, 1], views.OnlyCheese, views.KamadoMiddle,
            views.LookBakeMiddle, views.LookBake);
        Fly("oven-front", CameraAnchors.WorkingFieldOfView, [0], views.Kamado);
        Fly("served", RoomFieldOfView, [0, 0.3f, 0.6f], views.Goal, views.Home);

        void Fly(string name, float fieldOfView, float[] shares, params Node[] anchors)
        {
            foreach (var share in shares)
            {
                Look(fieldOfView, share, anchors);
                host.Run(0.1f);
                // Several shares need distinct names, so 0.3 of "prizes" becomes "prizes-030"; a
                // single share keeps the bare name.
                photograph(shares.Length == 1 ? name : $"{name}-{share * 100:000}");
            }
        }
    }

    static void Look(float fieldOfView, float share, params Node[] anchors)
    {
        var camera = Camera.Main;
        camera.FieldOfView = fieldOfView;
        // Position and direction are blended apart, over the same anchors and share. The anchors
        // act as control points, so the middle ones of a longer path bend the flight.
        camera.Node.Position = PendrelMath.CalcBezierPos([.. anchors.Select(anchor => anchor.Position)], share);
        camera.Node.Forward = PendrelMath.CalcBezierPos([.. anchors.Select(anchor => anchor.Forward)], share);
    }
}
