/*
 * Builds the restaurant in one pass of the constructor, which the template runs on the scene's
 * root node. Its steps are ordered by need: tools come before the hints and the topping screen
 * that use them, then the panels, the paddle and the queue, and last the phases and managers that
 * receive these as references. Buttons are often built before the object they act on, so their
 * callbacks look that object up when tapped. The day's flow itself lies with PhaseManager and
 * CookingManager, not here.
 */
namespace Pizza.Content;

/// <summary>
/// The restaurant in play: the room, its camera, the screens, and the managers and phases that run a day in it.
/// </summary>
public sealed class MakingScene
{
    /// <summary>
    /// The constructor fills these once, in an order that the Add methods rely on. A method that is
    /// called before a field it reads has been assigned gets null, and the compiler does not
    /// complain.
    /// </summary>
    readonly Node root, panels;
    readonly Restaurant restaurant;
    readonly ToppingerManager tools;
    readonly TitleScreen title;
    readonly OrderUI cheer;
    readonly Hints hints;
    readonly ToppingScreen topping;
    readonly PizzaMover paddle;
    readonly VisitorQueue queue;

    MakingScene(Node root)
    {
        this.root = root;
        root.Add(new BaseScene());
        LetPiecesThroughSauce();
        restaurant = Restaurant.Build(root);
        AddCamera();
        tools = root.Child("Tools").Add(new ToppingerManager());
        hints = Hints.Build(root, tools);
        // Neither the phase nor its manager exists yet, as AddPhases runs further down. Both
        // callbacks therefore search when the button is tapped. Storing the result of the search
        // in a local here would fail.
        topping = ToppingScreen.Build(
            root, tools, () => Phase<FreePlacePhase>().TransCheeseStep(), () => PhaseManager.Instance.FinishPhase());

        panels = root.Child("Panels");
        title = TitleScreen.Build(panels, () => CookingManager.Instance.homeBuilder.OnTapUpgradeButton());
        cheer = GameScreen.Build(panels).Cheer;
        KitchenLinks.Build(root, title, ResultScreen.Build(panels));
        // The day's end panel is handed over because Lookahead polls it: once it is active, the
        // last pictures are ordered and Lookahead switches itself off.
        root.Add(new Lookahead(DayEndScreen.Build(panels)));
        panels.Add(new PanelSwitcher { anotherPanels = [ChestRoomScreen.Build(panels)] });

        // The paddle goes to BakePhase and the skins, the queue to the stage and the home builder,
        // so both have to exist before the next two calls.
        paddle = AddPaddle();
        queue = AddQueue();
        AddPhases(root.Child("Phases"));
        AddManagers();
    }

    /// <summary>
    /// The instance is dropped on purpose. What lasts is the tree under the root, and the callbacks
    /// that captured the instance keep its fields reachable.
    /// </summary>
    public static Template Template { get; } = new("Making", root => _ = new MakingScene(root));

    /// <summary>
    /// Relies on AddPhases putting each phase on a child of the manager's node. Inactive nodes are
    /// searched too, so the answer does not depend on which phase is switched on at the time.
    /// </summary>
    static T Phase<T>() where T : BasePhase => PhaseManager.Instance.Node.GetInChildren<T>(includeInactive: true);

    /// <summary>The colliders of sauce and molder are there for rays. What falls on the pizza rests on the dough.</summary>
    static void LetPiecesThroughSauce()
    {
        // Five layers against two make ten ignored pairs. A new layer for pieces that drop on the
        // pizza has to join this list, or they would come to rest on colliders that are meant for
        // rays.
        foreach (var piece in (Layer[])[Layer.Default, Layers.Topping, Layers.RemoveTopping, Layers.Cheese, Layers.FluidObj])
        {
            Physics.IgnoreCollisions(piece, Layers.SauceSurface);
            Physics.IgnoreCollisions(piece, Layers.DoughMolder);
        }
    }

    void AddCamera()
    {
        // The rig starts on the Home view, so the first frame needs no movement to get there.
        var (rig, views) = (root.Child("Camera"), restaurant.Views);
        (rig.Position, rig.Rotation) = (views.Home.Position, views.Home.Rotation);
        // Things on the UIObj layer stay out of this camera's picture, so whatever is put there
        // needs another camera to be seen.
        rig.Add(new Camera
        {
            FieldOfView = CameraAnchors.WorkingFieldOfView,
            Background = Palette.Cream,
            Sees = LayerMask.All.Without(Layers.UIObj),
        });
        rig.Add(new CameraAction());
        rig.Add(new CameraProvider());
        views.AddMover(rig, rig.Add(new ViewFitter()));
    }

    PizzaMover AddPaddle()
    {
        var (node, way) = (root.Child("Paddle"), restaurant.Paddle);
        (node.Position, node.Layer) = (PaddleRoute.Rest, Layers.PizzaMover);
        // The box reaches 5 to either side, from -17 to 5 along z and from -0.4 to 0 in height, so
        // its top is level with the node's origin. As a trigger it reports contact but pushes
        // nothing away.
        node.Add(new BoxCollider { Center = new(0, -0.2f, -6), Size = new(10, 0.4f, 22), IsTrigger = true });
        node.Add(new MoverHandle { smokeEffect = Effects.SmokePuff(node), tutorial = hints.Bake });
        return node.Add(new PizzaMover
        {
            diningPoint = way.Dining,
            kamadoMiddlePoint = way.KamadoMiddle,
            kamadoPoint = way.Kamado,
        });
    }

    VisitorQueue AddQueue()
    {
        var node = root.Child("Queue", RoomPlan.QueueHead);
        node.Add(new Spawner { prefab = Customers.Visitor });
        // The order screen's callbacks read the queue field when they are tapped. The field is
        // still null while this initialiser runs, since the constructor assigns it only after this
        // method has returned.
        return node.Add(new VisitorQueue
        {
            visitorTable = Tables.Visitors,
            happeningVisitorTemplate = Customers.SpecialVisitor,
            orderCanvas = OrderScreen.Build(root,
                onStart: () =>
                {
                    GameManager.Instance.StartGame();
                    queue.HideOrder();
                },
                onAccept: () => queue.OnAcceptOrderButtonCallback(),
                onRefuse: () => queue.OnRefuseCallback(),
                onWatchAd: () => queue.OnRewardButtonCallback()),
        });
    }

    void AddPhases(Node phases)
    {
        // The manager sits on the parent and each phase on a child of its own, which is the layout
        // that Phase searches.
        phases.Add(new PhaseManager { orderUI = cheer, tutorial_Spread = hints.Spread });
        AddStretchPhase(phases.Child("Stretch"));
        phases.Child("FreeTopping").Add(new FreePlacePhase
        {
            type = PhaseType.FreeTopping,
            toppingerManager = tools,
            placeCanvas = topping.Canvas,
            visitorWipe = topping.Wipe,
            toppingTutorial = hints.Topping,
        });
        var steps = phases.Child("AutoTopping");
        // The initialiser runs before the outer Add, so ToppingStep lands on the node ahead of its
        // phase. The recipe button is made earlier still, which is why its callback fetches
        // ToppingStep from the node at the tap.
        steps.Add(new AutoPlacePhase
        {
            type = PhaseType.AutoTopping,
            tutorial = hints.Topping,
            toppingStep = steps.Add(new ToppingStep
            {
                nextButton = StepScreens.RecipeStep(steps, () => steps.Get<ToppingStep>().UpdateStep()),
            }),
        });
        phases.Child("Bake").Add(new BakePhase
        {
            type = PhaseType.Bake,
            orderUI = cheer,
            pizzaMover = paddle,
            bakeCanvas = OvenScreen.Build(root, () => Phase<BakePhase>().OnBaked()),
            kamadoFutaRenderer = restaurant.OvenLid,
        });
        phases.Child("HandOver").Add(new HandOverPhase
        {
            type = PhaseType.HandOver,
            pizzaPlacePoint = restaurant.HandOverEnd,
            middlePizzaPlacePoint = restaurant.HandOverMiddle,
            coinEffect = CoinBursts.Pay(root, title.CoinIcon),
        });
    }

    /// <summary>
    /// Operation and judgement are added to the node while the initialiser runs, and so before the
    /// phase that holds them. The button's callback finds the phase on the same node later. Each
    /// shadow colour is derived from its face colour, so the two have to be changed together.
    /// </summary>
    void AddStretchPhase(Node node) => node.Add(new StretchPhase
    {
        type = PhaseType.Stretch,
        operation = node.Add(new StretchOperation { tutorial = hints.Stretch }),
        stretchJudgement = node.Add(new StretchJudgement
        {
            judgementPartsSpawner = node.Child("Outline").Add(new Spawner { prefab = JudgeTemplates.OutlinePart }),
            judgementPartsSpawner_heart = node.Child("HeartOutline").Add(new Spawner { prefab = JudgeTemplates.HeartPart }),
        }),
        nextButton = StepScreens.Stretch(node, () => node.Get<StretchPhase>().CompleteStretch()),
        onColor = Theme.Green,
        onShadowColor = Buttons.LipOf(Theme.Green),
        offColor = Theme.Grey,
        offShadowColor = Buttons.LipOf(Theme.Grey),
    });

    void AddManagers()
    {
        // One shelf serves two owners: the skin manager and the stage manager both get this
        // instance, so they act on the same boxes.
        var boxes = root.Child("Boxes");
        var shelf = boxes.Add(new PizzaBoxShelf
        {
            spawner = boxes.Add(new Spawner { prefab = new("Box", box => box.Add(new PizzaBox())) }),
        });
        root.Child("Skins").Add(new SkinDataManager { pizzaBoxShelf = shelf, pizzaMover = paddle, skinTableList = Tables.Skins });
        root.Child("Stage").Add(new ThisStageManager
        {
            levelTableA = Tables.LevelsA,
            levelTableB = Tables.LevelsB,
            visitorQueue = queue,
            pizzaBoxShelf = shelf,
        });
        Toppings.BuildSystem(root);
        var orders = root.Child("Orders");
        orders.Add(new StarJudgement());
        orders.Add(new OrderManager { orderUI = cheer, wipeEmotion = topping.Emote });

        // Last, so that every panel has hidden itself by the time that this starts the day.
        var cooking = root.Child("Cooking");
        // The home builder joins the same node first, as the initialiser is evaluated before the
        // outer Add. Its step list is a copy, so later changes to it leave the restaurant's own
        // parts alone.
        cooking.Add(new CookingManager
        {
            roomLight = restaurant.Light,
            tutorialCanvas = hints.Canvas,
            loadingWindow = LoadingScreen.Build(root),
            homeBuilder = cooking.Add(new HomeBuilder
            {
                upgradeStepList = [.. restaurant.HomeParts],
                button = title.HomeButton,
                visitorQueue = queue,
                cloudEffect = Effects.CloudPuff(root),
            }),
        });
    }
}
