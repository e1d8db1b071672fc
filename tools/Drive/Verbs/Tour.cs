/*
 * Runs the whole tour as a chain of named legs, each checked on the scorecard. Run sets up the
 * player and the watchdog, then draws the legs from Route one at a time and stops at the first
 * that fails. Legs share one game and build on each other: CookAndServe fills verdicts and the
 * menu's notes, and the checks after the route read these together with the player's history, the
 * stored preferences and the listener.
 */
namespace SunnyLane.Drive;

/// <summary>The tour verb: plays everything there is from a first launch, with a checked line for each thing.</summary>
internal sealed partial class Tour(Session game, string? shotFolder)
{
    /// <summary>Drinks come with the third order, and there are six cups.</summary>
    private const int OrdersToCook = 8;
    /// <summary>
    /// Counted from 1, as the orders in Route are, so its verdict is at index 6. With this one
    /// refused, 7 of the 8 orders count as served.
    /// </summary>
    private const int RefusedOrder = 7;
    private const int PriceOfAllCrockery = 440;

    /// <summary>The mixer's limiter bends everything to below 0.95; this close to it, it is audibly squashing.</summary>
    private const float LoudestClean = 0.94f;

    private readonly Scorecard card = new();
    private readonly Menu menu = new();
    private readonly AutoPlayer player = new(game) { ShotFolder = shotFolder, Savings = PriceOfAllCrockery };
    private readonly Listener listener = new(game);
    /// <summary>
    /// One pair for each order cooked, in order: (true, false) is a perfect dish, (false, false) a
    /// partly right one, and AllWrong marks the refused one.
    /// </summary>
    private readonly List<(bool AllRight, bool AllWrong)> verdicts = [];

    public void Run()
    {
        player.Prefers = menu.Prefers;
        AwaitTheHand.IsOn = true;
        game.Start();
        // It fails the leg in which coins or progress go astray, the clock sticks or a loop outlives its step.
        game.Stepped += new Watchdog(game).Check;
        // All pulls a leg, plays it, and only then asks for the next, which keeps Route's settings
        // in step with play; turning the route into a list first would break that. The checks
        // inside need a complete route. The component list comes last because it loads the scenes
        // afresh.
        if (Route().All(leg => card.Check(leg.Name, leg.Play)))
        {
            CheckWhatWasPlayed();
            CheckSound();
            card.Check("the game's component types that no scene holds", ListUnplayedComponents);
        }
        // Outside the condition, so the log is judged and the card closed even when a leg has
        // failed.
        Expect("nothing in the log", game.Errors.Count + game.Logged(LogLevel.Warning).Count == 0, "see below.");
        card.Close();
    }

    /// <summary>
    /// The code between two yields runs just before the next leg is played, so it can set the menu
    /// and the music for that leg. Order matters: the salon must precede the last leg, which
    /// compares the pictures saved there, and the store days must stay together.
    /// </summary>
    private IEnumerable<(string Name, Action Play)> Route()
    {
        yield return ("from the title through the town to the restaurant", () => GoTo(SceneNames.Restaurant));
        for (var order = 1; order <= OrdersToCook; order++)
        {
            // Assigned for every order, so the wish for a wrong dish is on for order 7 and off
            // again for order 8.
            menu.GetsItWrong = order == RefusedOrder;
            // The orders in between are heard without the music, which would hide a silent effect.
            Music.Volume = order is 1 or OrdersToCook ? 1 : 0;
            if (order == 2)
                yield return ("the restart dialog: no, and yes", RestartKitchen);
            yield return ($"order {order}", CookAndServe);
        }
        yield return ("the restaurant's errands", RunErrands);
        yield return ("the settings fan: music off and on", SwitchMusic);
        yield return ("the settings fan: the other language and back", SwitchLanguage);
        yield return ("a photo", TakePhoto);
        yield return ("the trail: through the gate to each level and back", VisitTrail);
        yield return ("the way to the town and the title, and back", VisitTown);
        yield return ("each face of the map alone, with its purse and rating, and back to it", VisitFaces);
        foreach (var place in Places.All)
            yield return ($"{place.Name}, from its door to its victory", () => new Visit(player, place).Play());
        yield return (
            "the clothing house: dressing up, kept by next and after a restart",
            new ClothingHouseVisit(player).DressUp
        );
        yield return (
            "the clothing house: make-up, every type to its tick, kept after a restart",
            new ClothingHouseVisit(player).MakeUp
        );
        yield return ("the clothing house: the wardrobe, every type", new ClothingHouseVisit(player).Wardrobe);
        yield return ("the funfair's lock: a miss, then open", () => player.Visit(SceneNames.Lock, loseFirst: true));
        yield return ("the funfair's wires: a wrong socket, then all lit", () => player.Visit(SceneNames.Wires, true));
        yield return ("the funfair's paint buckets: a balloon in colours", () => player.Visit(SceneNames.Paint));
        yield return ("the funfair's falling prizes: lost, then caught", () => player.Visit(SceneNames.Catch, true));
        yield return ("the concert on the stage: lost, then won", () => player.Visit(SceneNames.Concert, true));
        yield return ("the funfair's puzzle: a piece in the bin, a figure on the hill", () =>
            player.Visit(SceneNames.Puzzle, true)
        );
        yield return ("the puzzle's figure is there again after quitting", player.CheckPuzzleKeepsItsLayout);
        yield return ("the nail salon: every step, the remover, a copy, and out", VisitNailSalon);
        foreach (var leg in StoreDays())
            yield return leg;
        yield return ("everything is still there after quitting", RestartAndCompare);
    }

    private void CookAndServe()
    {
        // The dish is noted as soon as it is finished, before the player carries on to the
        // restaurant.
        player.PlayUntil(() => Globe.isWanCheng);
        menu.NoteDish();
        GoTo(SceneNames.Restaurant);
        var hub = DiTu.instance;
        // The last mark shows that the whole dish has been judged; the two flags are read only
        // then.
        game.WaitUntil(() => hub.duihaos[^1].Active);
        verdicts.Add((hub.isQuanDui, hub.isQuanCuo));
        // The verdict, the pay and the prizes need no finger, and would go unseen.
        while (!game.TryWaitUntil(() => !Globe.isWanCheng, 1))
            player.Shoot("judging");
    }

    /// <summary>
    /// Runs only after every leg has passed, so verdicts holds all 8 entries and the index below is
    /// in range.
    /// </summary>
    private void CheckWhatWasPlayed()
    {
        var owned = Decorations.Rows.Where(row => Decorations.OwnershipOf(row) != Ownership.None).ToList();
        Expect("every food, mould, plate and cup", !menu.Untried.Any(), $"not {string.Join(", ", menu.Untried)}.");
        Expect("a burnt cake, fried again", player.History.Contains($"lv4: {KitchenBurnsCake.Dawdle}"));
        Expect("crockery behind a coin lock", Prefs.Has("panzi_3") && Prefs.Has("beizi_1"));
        Expect("crockery behind a video lock", Prefs.Has("panzi_4") && Prefs.Has("beizi_2"));
        Expect("the first-run guide", !DiTu.FirstRun);
        Expect("the drink guide", Prefs.Has(LV5.DrinkGuideKey));
        Expect("a perfect dish", verdicts.Contains((true, false)));
        Expect("a partly right dish", verdicts.Contains((false, false)));
        Expect("a wrong dish, refused", verdicts[RefusedOrder - 1].AllWrong && Orders.Served == OrdersToCook - 1);
        Expect("the top level", PlayerLevel.Stored == PlayerLevel.Top);
        Expect("the level panel", Played("dengjikuang/guan"));
        Expect("the task panel, and a reward", Played("renwukuang/guan") && Goals.StateOf(0) == TaskState.Collected);
        Expect("the achievement panel, and a trophy on the shelf", Played("chengjiu/guan") && Prefs.Has("jiangbei"));
        Expect("a decoration bought", owned.Exists(row => row.buy > Decorations.Free));
        Expect("a decoration earned by video", owned.Exists(row => row.buy == Decorations.ByVideo));
        Expect("the sign-in", SignIn.GetSignNum() == 1);

        // Matches the end of an entry, because the history puts a prefix before the move, as in
        // "lv4: " above.
        bool Played(string move) => player.History.Exists(played => played.EndsWith(move));
    }

    private void CheckSound()
    {
        var unknown = game.Logged(LogLevel.Warning).Find(line => line.Contains("sound group"));
        // Find gives null when no warning matches, and then the check holds and the null message
        // is not used.
        Expect("sound: no unknown group", unknown is null, unknown!);
        Expect($"sound: no clipping (peak {listener.Peak:0.00})", listener.Peak < LoudestClean, "too loud.");
        // Both halves are needed: with no group heard at all, an empty Unheard alone would pass.
        Expect(
            $"sound: no silence where a group was played ({listener.Heard.Count} groups)",
            listener is { Unheard.Count: 0, Heard.Count: > 0 },
            $"nothing came of {string.Join(", ", listener.Unheard)}."
        );
    }

    /// <summary>
    /// The condition and the message are worked out by the caller before card.Check begins; only
    /// the verdict on them runs inside it.
    /// </summary>
    private void Expect(string what, bool holds, string otherwise = "it did not happen.") =>
        card.Check(what, () => DriveFailure.Unless(holds, otherwise));
}
