/*
 * Puts a camera rig in the restaurant and a button on screen for each thing to try: two flights, a
 * zoom, a shake, a tween and a sound. Open builds the rig with its components, pairs each label
 * with its action and makes the buttons from those pairs. Tour then taps every button it finds in
 * the scene, photographs the motion part way and lets it run on before the next.
 */
using Pizza.Content;
using Pizza.Robot.Play;

namespace Pizza.Robot.Gallery;

/// <summary>The camera's flights, zoom and shake, the widgets' tweens, and a scale played on the sound pool.</summary>
sealed class CameraExhibit : Exhibit
{
    /// <summary>
    /// Sets the length of the motions and of the tour's waits alike. Each picture is taken 1.2 / 3
    /// = 0.4 s after its tap, and another 1.2 s pass before the next.
    /// </summary>
    const float Seconds = 1.2f;

    static readonly AudioClip Note = AudioClip.Blip("Note", 1.5f, 523, 523, 0.2f);

    public override string Name => "framework-camera-and-sound";

    /// <summary>
    /// Read afresh at each tap, so the buttons can be made before the root, and the provider with
    /// it, joins the scene.
    /// </summary>
    static CameraMover Rig => CameraProvider.Instance.MyMover;

    public override void Open()
    {
        var root = new Node(Name);
        var (views, rig) = (Restaurant.Build(root).Views, root.Child("Camera"));
        (rig.Position, rig.Rotation) = (views.Home.Position, views.Home.Rotation);
        rig.Add(new Camera { FieldOfView = CameraAnchors.WorkingFieldOfView });
        var action = rig.Add(new CameraAction());
        rig.Add(new CameraProvider());
        views.AddMover(rig, rig.Add(new ViewFitter()));

        var canvas = Ui.Canvas(root, "Canvas", SortOrders.Panels);
        var star = Ui.Icon(canvas, Icons.Star, 240).At(0, 300).Parts();
        var pool = Labels.Bold(canvas, "", 60).Size(900, 90).Top(150);
        // The SOUND action captures this count, so successive taps pass 0, 1 and so on up to 6 as
        // the musical scale, and then 0 again.
        var notes = 0;
        (string Label, Action Act)[] controls =
        [
            ("OVEN", () => Rig.MoveToKamado(Seconds)),
            ("HOME", () => Rig.MoveToHome(Seconds)),
            ("ZOOM", () => action.PlayAction(CameraFunctionType.ZOOM_IN, [Seconds, 30])),
            ("SHAKE", () => action.PlayAction(CameraFunctionType.SHAKE, [2, Seconds])),
            ("TWEEN", () => Pulse(star)),
            ("SOUND", () => pool.Value =
                $"On source {SoundManager.Instance.Play(SoundType.SE, Note, musicalScale: notes++ % 7)} of the pool"),
        ];
        var grid = Ui.Grid(canvas, "Controls", new(320, 140), 20, columns: 3).At(0, -720);
        foreach (var (label, act) in controls) Buttons.Look(grid, label, Theme.Blue, 320, 140).Labelled(label).Parts(act);
        Scene.Add(root);
        Config.Instance.CanPlaySound = true;
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(0.5f);
        foreach (var button in Scene.FindAll<ButtonParts>())
        {
            // A button that cannot be tapped is logged, and the tour still goes on to photograph
            // it and the rest.
            if (!new Finger(host).TryTap(button)) Log.Error($"{button.Node} cannot be tapped.");
            host.Run(Seconds / 3);
            // The button's node is named after its label, so OVEN gives the picture "oven".
            photograph(button.Node.Name.ToLowerInvariant());
            host.Run(Seconds);
        }
    }

    static void Pulse(ImageParts star)
    {
        // The way back starts from the first tween's completion callback, so a full pulse lasts 2
        // × 1.2 = 2.4 s. It ends at (0, 300), where Open placed the star; move both together.
        star.MovePosition(new Vector2(300, 500), Seconds, () => star.MovePosition(new Vector2(0, 300), Seconds));
        star.ChangeScale(new Vector3(2), Seconds, () => star.ChangeScale(Vector3.One, Seconds));
    }
}
