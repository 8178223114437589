/*
 * Brings the kitchen straight to the gift box room and tours it. Refit builds the canvas and the
 * panel, then leaves a delayed callback that ends the stretch phase, swaps the dough for a
 * finished pizza and switches to the panel. Room builds the widgets and Box the model with its
 * camera effects, and both feed the BoxRoom component. Tour waits for that component, watches the
 * ad that opens the box, and leaves by the OK button once the LevelClear panel is active.
 */
using Pendrel.ChestRoom;
using Pizza.Content;
using static Pizza.Content.Labels;

namespace Pizza.Robot.Gallery;

/// <summary>The gift box, which comes between a baked pizza and its result.</summary>
public sealed class BoxRoomExhibit : KitchenExhibit
{
    public override string Name => "extras-box-room";

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        // The room comes up only after the delay set in Refit, so the tour has to wait for it
        // before it can use its buttons.
        host.RunUntil(() => Scene.Find<BoxRoom>() is not null);
        var room = Scene.Find<BoxRoom>()!;
        host.Run(3.2f);
        photograph("offer");
        WatchAd(host, room.openButton);
        host.Run(3.3f);
        photograph("burst");
        Tap(host, room.okButton);
        host.RunUntil(() => PanelSwitcher.Instance.GetPanel(PanelType.LevelClear)!.IsActive);
    }

    protected override void Refit(Node kitchen)
    {
        var canvas = Ui.Canvas(Part<PanelSwitcher>(kitchen).Node, "BoxRoom", SortOrders.Rooms);
        var panel = canvas.Add(new BoxRoomPanel
        {
            panelType = PanelType.BoxRoom,
            boxRoom = Room(canvas, Part<CameraProvider>(kitchen).Node),
        });
        // The order counts: the phase is finished first, then the dough is hidden and a ready
        // pizza put under the kitchen, and only then does the panel switch. The dough is made
        // inactive, not destroyed.
        Direct(kitchen, () => Delays.Later(0.1f, () =>
        {
            var stretch = Part<StretchPhase>(kitchen);
            stretch.FinishPhase();
            CookingManager.Instance.MyDough.Node.Active = false;
            RecipePictures.Serve(RecipePictures.Dishes[RecipeName.HeartPepperoni]).SetParent(kitchen);
            panel.Switch();
        }));
    }

    static BoxRoom Room(RectNode canvas, Node camera)
    {
        var root = Ui.Group(canvas, "Room").Inactive();
        var background = Ui.Image(root, "Background", null, Color.Clear).Catching().Parts();
        var box = Box(Ui.Box(root, "Stage").At(0, 80), camera);

        // The button callbacks are written inside the initializer of the very BoxRoom they call,
        // before it is on the root. Looking it up at tap time gets round that.
        BoxRoom Self() => root.Get<BoxRoom>();
        return root.Add(new BoxRoom
        {
            background = background,
            emptyBox = box,
            priseEffect = Effects.Sparkle(Ui.Box(root, "Sparkle"), 2 * Effects.OnCanvas),
            openButton = Buttons.Main(root, "Open", Loc("chest.open"), Icons.PlayVideo, Theme.Blue).Reward(() =>
                Self().OnTapOpenButton()),
            noThanksButton = Buttons.Look(root, "NoThanks", Theme.Grey, 400, 130)
                .Labelled(Loc("skin.noThanks")).Parts(() => Self().OnTapNoThanksButton()).Bottom(160),
            okButton = Buttons.Main(root, "Ok", "OK", Icons.Check).Parts(() => Self().OnTapOKButton()),
        });
    }

    static EmptyBox Box(RectNode stage, Node camera)
    {
        // The stand is scaled by 200 and each mesh by 0.28, so one unit of a mesh spans 200 × 0.28
        // = 56 units of the stage.
        const float PixelsPerUnit = 200, ModelScale = 0.28f;

        var glow = Ui.Image(stage, "Glow", Icons.Rays, Theme.Lit(Theme.Gold, 0.4f))
            .Size(860).Node.Add(new BackGlow { hideOnAwake = true });
        var stand = stage.Child("Stand", Vector3.Down * 190);
        (stand.LocalScale, stand.LocalRotation) = (new(PixelsPerUnit), Quaternion.Euler(-22, 0, 0) * Quaternion.Euler(0, 32, 0));
        var box = stand.Child("Box");
        box.Active = false;
        // The lid has a node of its own, which becomes the cover, so it can move while the body
        // stays still. The model scale is set on the mesh nodes below, which leaves the box and
        // cover nodes at scale 1.
        var lid = box.Child("Cover");
        box.Model("Body", GiftBox.Body, Materials.Satin).Node.LocalScale = new(ModelScale);
        lid.Model("Lid", GiftBox.Lid, Materials.Satin).Node.LocalScale = new(ModelScale);
        // The shake and both zooms are added to the kitchen camera's node, not to the box, so they
        // move the whole view.
        return box.Add(new EmptyBox
        {
            movementCurve = Curve.EaseIn,
            cover = lid.Add(new MapObject()),
            backGlow = glow,
            targetCamera = camera.Get<Camera>(),
            cameraShaker = camera.Add(new Shake()),
            zoomIn = camera.Add(new ZoomIn()),
            zoomOut = camera.Add(new ZoomOut()),
            smallConfettiEffect = Effects.Confetti(Ui.Box(stage, "Sprinkle"), Effects.OnCanvas / 2),
            confettiEffect = Effects.Confetti(Ui.Box(stage, "Confetti")),
        });
    }
}
