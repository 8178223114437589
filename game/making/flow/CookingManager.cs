using Nimbra;

namespace Pizza;

/// <summary>
/// Conducts the restaurant's day: waits for the remote configuration, then takes each order from counter to counter.
/// </summary>
public sealed class CookingManager : GameManager
{
    public required RoomLight roomLight;
    public required Canvas tutorialCanvas;
    public required Node loadingWindow;
    public required HomeBuilder homeBuilder;
    public CookMode cookMode = CookMode.Free;

    /// <summary>The order's speech widget. The phases that speak hold their own link to it.</summary>
    public OrderUI? orderUI;

    BaseDough? dough;

    public static new CookingManager Instance => (CookingManager)GameManager.Instance;

    /// <summary>The dough of the order being cooked.</summary>
    public BaseDough MyDough => dough ?? throw new InvalidOperationException("No order has been started.");

    public CookMode MyCookMode => cookMode;
    public bool IsFirstPlay { get; private set; }

    /// <summary>Set when the player has just earned a rest from ads; the hand-over clears it.</summary>
    public bool IsSkipInterstital { get; set; }

    static CameraMover CameraRig => CameraProvider.Instance.MyMover;

    public override void PrepareGame()
    {
        FadeManager.Instance.FadeIn(Color.Black, 0.3f);
        panelSwitcher.SwitchEvent(PanelType.Title);
        StageManager.Instance.CreateStage();
    }

    public override void StartGame() => StartGame(1);

    public void StartGame(float duration)
    {
        CameraRig.MoveToPlace(duration);
        StartCooking();
        roomLight.UpdateToDoughTable(duration);
        OrderManager.Instance.GladCount = 0;
    }

    public override void Retry() => LoadScene();

    public override void LevelClear() => panelSwitcher.ShowEvent(PanelType.LevelClear);

    public void HandOver()
    {
        panelSwitcher.HideEvent(PanelType.LevelClear);
        roomLight.UpdateToRoom();
        CameraRig.MoveToHome(0.8f, () => panelSwitcher.ShowEvent(PanelType.Title));
    }

    public void DateClear() => panelSwitcher.ShowEvent(PanelType.DateClear);

    public void UpdateDough(BaseDough newDough)
    {
        if (dough.IsAlive()) dough.Node.Active = false;
        dough = newDough;
    }

    /// <summary>For a control that leads to a garage; the restaurant has none.</summary>
    public void TransGarageNow() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        tutorialCanvas.Enabled = true;
    }

    protected override void OnStart()
    {
        IsFirstPlay = LevelManager.Instance.CurrentLevel == 0;
        FetchRemoteConfig();
    }

    void FetchRemoteConfig()
    {
        loadingWindow.Active = true;
        var remote = RemoteConfigManager.Instance;
        remote.AddFetchedForABTestEventListener(
            () => Configure(remote.GetInt("visitor_chest", 0), remote.GetBool("building_home", false)),
            _ => Configure(levelTable: 0, buildsHome: false));
    }

    void Configure(int levelTable, bool buildsHome)
    {
        // The answer may outlive the scene that asked for it.
        if (!this.IsAlive()) return;
        ThisStageManager.Instance.DecideUsingLevelTable(levelTable);
        homeBuilder.DecideUsing(buildsHome);
        EnableToStartGame();
    }

    void EnableToStartGame()
    {
        loadingWindow.Active = false;
        PrepareGame();
        if (IsFirstPlay)
        {
            ThisStageManager.Instance.SkipFisrtOrderScreen();
            return;
        }
        CameraRig.MoveToHome(0.2f);
        roomLight.UpdateToRoom();
    }

    void StartCooking()
    {
        PhaseManager.Instance.UpdateMode(cookMode);
        panelSwitcher.SwitchEvent(PanelType.Game);
        PhaseManager.Instance.StartPhase();
        StageScoreManager.Default.StartStage(LevelManager.Instance.CurrentLevel);
    }
}
