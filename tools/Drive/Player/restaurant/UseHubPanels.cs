using System.Globalization;
using System.Runtime.CompilerServices;

namespace SunnyLane.Drive;

/// <summary>Does what the restaurant's open panel offers, and then closes it.</summary>
public sealed class UseHubPanels : Tactic
{
    private const string Cards = ObjectNames.Cards;

    /// <summary>What each player has bought, by the look that its card shows: those are what it puts up.</summary>
    private static readonly ConditionalWeakTable<AutoPlayer, HashSet<string>> Bought = new();

    public override Urgency Urgency => Urgency.Overlay;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (DiTu.instance.OrNull() is not { } hub || HubSight.ShowsGuide(hub) || HubSight.IsMoving(hub))
            return [];
        return Wishes(hub, player).Where(wish => Reach.CanTouch(wish.Target)).Take(1).Select(wish => wish.Move);
    }

    /// <summary>Everything worth a tap, the most pressing first. Only what is on top can be touched.</summary>
    private static IEnumerable<Wish> Wishes(DiTu hub, AutoPlayer player)
    {
        var panels = hub.tanchukuang;
        List<SceneObject> targets =
        [
            .. panels["qiandao/days"].Children.Where(day => day["hint"].Active),
            .. panels[$"renwukuang/{Cards}"]
                .Children.Select(card => card["kuang3"])
                .Where(chest => chest["jinbi0/Image"].ActiveInTree),
            .. panels[$"chengjiu/{Cards}"].Children.Take(1).Where(card => card["new"].Active),
            hub.PurchaseDialog["yes"],
            panels["zhuangshigoumai/buzu/no"],
        ];
        if (!panels["chengjiuxiangqing/baifang/duihao"].Active)
            targets.Add(panels["chengjiuxiangqing/baifang"]);
        var exits = panels
            .Children.Select(panel => panel.Find("guan"))
            .Where(close => close?.Get<GuanBtn>() is not null);

        return
        [
            .. targets.Select(target => new Wish(target)),
            .. Shopping(hub, player),
            new(panels["zhuangshigoumai/you"]),
            .. exits.Select(close => new Wish(close!)),
        ];
    }

    /// <summary>One new thing from each page on each visit, the dearest first, and one video a level.</summary>
    private static IEnumerable<Wish> Shopping(DiTu hub, AutoPlayer player)
    {
        var level = PlayerLevel.level_num;
        var (get, video) = ($"buy from page {hub.book_index} at level {level}", $"watch a video at level {level}");
        var bought = Bought.GetOrCreateValue(player);
        foreach (var card in hub.zuos.Concat(hub.yous).Reverse())
        {
            var look = Look(card);
            var use = $"use {look}";
            if (look is not null && bought.Contains(look) && player.TimesPlayed(use) == 0)
                yield return new(card.shiyongBtn.Owner, use);
            if (player.TimesPlayed(get) == 0 && Price(card) <= (Coins.Shown() ?? 0) - player.Savings)
                yield return new(card.jinbiBtn.Owner, get, () => bought.Add(look ?? ""));
            if (player.TimesPlayed(video) == 0)
                yield return new(card.buyBtn.Owner, video);
        }
    }

    /// <summary>The name of the decoration that the card's preview shows, as the kind and then the piece.</summary>
    private static string? Look(Zhuangxiu_item card) =>
        card.zhuangshishengji.Children.FirstOrDefault(Reach.CanSee)?.Children.FirstOrDefault(Reach.CanSee)?.Name;

    /// <summary>The price on the card's coin button; none while no price shows.</summary>
    private static int Price(Zhuangxiu_item card) =>
        Reach.CanSee(card.price_text.Owner)
        && int.TryParse(card.price_text.Value, CultureInfo.InvariantCulture, out var price)
            ? price
            : int.MaxValue;

    /// <param name="Then">What the player keeps in mind once it has tapped.</param>
    private sealed record Wish(SceneObject Target, string? Name = null, Action? Then = null)
    {
        public PlayerMove Move => new(Name ?? Tap(Target).Name, TapAndWatch);

        private void TapAndWatch(Session game)
        {
            game.Tap(Target);
            Then?.Invoke();
            game.Wait(1);
        }
    }
}
