namespace SunnyLane.Game;

/// <summary>
/// Leads the child through the fitness games one at a time. Once the treadmill has its points, a board offers the
/// other games; a game won is ticked on the board and the board comes back, and the level is won with the last.
/// Each game's clock, ticks and time-out end with it, so that none runs into the next.
/// </summary>
public sealed class Lv2Stations : Component
{
    private const float Pause = 0.6f;

    public Lv2PaoBuJiGame treadmill = null!;

    /// <summary>The games on the board, each with its button, its tick and the place where it is played.</summary>
    public Lv2Game[] games = [];
    public Button[] buttons = [];
    public SceneObject[] ticks = [];
    public SceneObject[] places = [];

    /// <summary>Where the treadmill stands, which goes with it.</summary>
    public SceneObject? treadmillPlace;
    public ViewItemDisplay board = null!;

    private Lv2Game? current;
    private bool[] done = [];
    private bool treadmillDone;

    /// <summary>A game was won. True when the board takes over, false when that was the last and the level is won.</summary>
    public bool TakeWin()
    {
        if (current is null)
            return false;
        var index = Array.IndexOf(games, current);
        done[index] = true;
        ticks[index].Active = true;
        Leave(current, places[index]);
        if (done.All(game => game))
            return false;
        MyVantrel.Run(Pause, ShowBoard);
        return true;
    }

    /// <summary>The level is lost: the game's own timers stop, so that the failure view stays as it is.</summary>
    public void EndStation() => current?.EndStation();

    public void Begin(int index)
    {
        if (current is not null || done[index])
            return;
        current = games[index];
        board.Hide();
        places[index].Active = true;
        MyVantrel.Run(Pause, () => current.Play());
    }

    protected override void OnStart()
    {
        done = new bool[games.Length];
        foreach (var (i, button) in buttons.Index())
            button.Clicked.Add(() => Begin(i));
        foreach (var item in ticks.Concat(places))
            item.Active = false;
    }

    protected override void OnFrame()
    {
        if (!treadmillDone && treadmill.score >= treadmill.scoreMax)
        {
            treadmillDone = true;
            MyVantrel.Run(Pause, () => Leave(treadmill, treadmillPlace));
            MyVantrel.Run(2 * Pause, ShowBoard);
        }
        // A repetition game goes on after its points; here, having them is winning it.
        if (current is Lv2RepetitionGame { isPlaying: true } reps && reps.score >= reps.scoreMax)
            reps.Victory();
    }

    private void Leave(Lv2Game game, SceneObject? place)
    {
        game.EndStation();
        place?.Active = false;
        if (game == current)
            current = null;
    }

    private void ShowBoard()
    {
        MyPlaySound.Play(Globe.wupinruchangSound);
        board.Show();
    }
}
