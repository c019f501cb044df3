namespace Velto.Playtest;

/// <summary>Plays the game with the pointer: it evades by what lasers declare, and finds its way through menus by trying buttons.</summary>
public sealed class Bot(GameDriver driver, ulong seed = 1)
{
    private const float StuckAfterSeconds = 240;
    private const float BodyMiddle = 1.4f;

    /// <summary>A laser that will not wait is met when it is this near.</summary>
    private const float MeetingDistance = 14;

    private readonly Dictionary<string, int> presses = [];
    private int scene;
    private double sceneBegan;
    private bool counted;
    private int vipWins;

    /// <summary>The share of levels that it sets out to lose.</summary>
    public float Carelessness { get; set; }

    /// <summary>How often it looks round the landing page instead of starting the level.</summary>
    public float Curiosity { get; set; }

    public GameDriver Driver => driver;
    public SeededRandom Random { get; } = new(seed);
    public bool MeansToLose { get; private set; }
    public int Won { get; private set; }
    public int Lost { get; private set; }

    /// <summary>The screens on which it has found something to press.</summary>
    public SortedSet<string> Screens { get; } = [];

    /// <summary>The scene has lasted longer than any honest visit does.</summary>
    public bool Stuck => driver.Scene.LoadCount == scene && Time.RealNow - sceneBegan > StuckAfterSeconds;

    public bool TryPlayUntil(Func<bool> done)
    {
        driver.Game.MakeCurrent();
        while (!done())
        {
            if (Stuck) return false;
            Act();
        }
        return true;
    }

    public void PlayUntil(Func<bool> done)
    {
        if (!TryPlayUntil(done)) throw new PlaytestException($"Stuck {Whereabouts()}. {string.Join('\n', driver.Errors.Take(3))}");
    }

    /// <summary>Starts the scene's level if need be, and plays it to its end.</summary>
    public void PlayLevel(bool win = true)
    {
        PlayUntil(() => Swiping.InLevel);
        NoticeScene();
        MeansToLose = !win;
        PlayUntil(() => !Swiping.InLevel && !Pilot.Floating);
    }

    public string Whereabouts() =>
        $"at level {GameManager.CurrentLevel} in scene {driver.Scene.Index}, {(Swiping.InLevel ? "playing" : "not playing")}, "
        + $"with the buttons [{string.Join(", ", driver.Buttons().Select(button => button.Owner.Path))}]";

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Random.Range(0, choices.Count)];

    /// <summary>Does one thing, or lets a frame go by.</summary>
    public void Act()
    {
        NoticeScene();
        if (BotSkills.All.FirstOrDefault(skill => skill.Applies(driver)) is { } skill)
        {
            Screens.Add(skill.Screen);
            skill.Act(this);
        }
        else if (Swiping.InLevel)
        {
            Evade();
        }
        else
        {
            TryAButton();
        }
        driver.Step();
        if (counted || driver.Scene.LoadCount != scene || GameManager.Existing is not { GameEnded: true } level) return;
        counted = true;
        if (level.DidWin && GameplayManager.ClassifiedGameplay())
        {
            vipWins++;
            Screens.Add($"Won {GameplayManager.GamePlay.GetType().Name}");
        }
        if (level.DidWin) Won++;
        else Lost++;
    }

    private void NoticeScene()
    {
        if (scene == driver.Scene.LoadCount) return;
        (scene, sceneBegan, counted) = (driver.Scene.LoadCount, Time.RealNow, false);
        MeansToLose = Random.Value < Carelessness
            && (vipWins >= 2 || GameplayManager.Existing == null || !GameplayManager.ClassifiedGameplay());
        presses.Clear();
    }

    private void Evade()
    {
        if (Swiping.Hint is { } hint)
        {
            driver.Swipe(hint);
            return;
        }
        if (Swiping.NextLaser is not { } laser) return;
        if (laser.GoingToPoint && PlayerController.Instance.Owner.Position.Z - laser.Owner.Position.Z > MeetingDistance) return;

        // A hint comes a frame after the agent may move, and must not be outrun.
        if (laser.GoingToPoint && FTUEManager.Existing?.IsFTUE() == true) return;

        var open = laser.Owner.Get<Openings>() == null ? Swiping.Others([]) : laser.OpenNow();
        if (open.Count == 0) return;
        var prizes = laser.Owner.GetAllInChildren<SphereCollider>().Where(ball => ball.IsActive).Select(Toward).Intersect(open).ToList();
        var choices = MeansToLose && Swiping.Others(open) is [_, ..] closed ? closed : prizes.Count > 0 ? prizes : open;
        driver.Swipe(Pick(choices));
    }

    /// <summary>The swipe that takes the agent to a pickup carried by a waiting laser.</summary>
    public static jumpDirection Toward(Collider pickup) =>
        SwipeSector.Of(new Vector2(-pickup.Owner.Position.X, pickup.Owner.Position.Y - BodyMiddle)).Direction;

    private void TryAButton()
    {
        var buttons = driver.Buttons().FindAll(button => !BotSkills.Avoids(button));
        foreach (var button in buttons) Screens.Add(button.Owner.GetInParent<Canvas>()!.Owner.Name);
        if (buttons.Count == 0)
        {
            driver.Step(10);
            return;
        }

        // A curious player goes on taking VIP levels until he has seen both places through.
        if (Curiosity > 0 && vipWins < 2 && buttons.Find(button => button.Owner.Name is "Play VIP" or "VIP Offer") is { } vip)
        {
            driver.Press(vip);
            driver.TryRunUntil(() => driver.Scene.LoadCount != scene, 5);
            return;
        }

        // A button is the less tempting the more often it has been tried, which leads out of any menu in the end.
        var start = Random.Value < Curiosity ? null : buttons.Find(button => button.Owner.Get<Game_GameStarterButton>() != null);
        var chosen = start ?? buttons.MinBy(button => presses.GetValueOrDefault(button.Owner.Path) + 2 * Random.Value)!;
        presses[chosen.Owner.Path] = presses.GetValueOrDefault(chosen.Owner.Path) + 1;
        driver.Press(chosen);

        // The long pause sits a video out; the short one leaves before its reward.
        if (start == null) driver.TryRunUntil(() => driver.Scene.LoadCount != scene, Random.Value < 0.5f ? 4 : 0.6f);
    }
}
