namespace Scoopcast.Driver;

/// <summary>Trying on and buying in the open decoration shop. Items go by their codes: "Sailor", "cat", "seaside".</summary>
public static class DecorationMoves
{
    /// <summary>Equips an owned item, or tries on any other.</summary>
    public static void ChooseDecoration(this GameDriver game, DecoItemType type, string code) =>
        game.Click(game.BrowseTo(type, code));

    /// <summary>Presses the item's price and confirms, which leaves its reward or the refusal on screen.</summary>
    public static void BuyDecoration(this GameDriver game, DecoItemType type, string code)
    {
        game.Click(game.BrowseTo(type, code) + "/BtnBuy");
        game.Click("PopupConfirmBuyDeco/BtnConfirm");
    }

    /// <summary>Opens the item's tab and scrolls until it has a cell, whose name it gives.</summary>
    public static string BrowseTo(this GameDriver game, DecoItemType type, string code)
    {
        string cell = $"Item_{code}";
        game.Click($"Tab{type}");
        var list = game.WaitFor<DecorationPanel>().listAdapter;
        foreach (float direction in (float[])[-1, 1])
        {
            for (int notch = 0; notch < list.Count && !game.Sees(cell); notch++)
            {
                game.Wheel(list.Node.WorldRect.Center, direction);
                game.Wait(0.2f);
            }
        }
        return cell;
    }

    public static void LeaveDecoration(this GameDriver game)
    {
        game.Click("DecorationPanel/BtnBack");
        game.Until(() => GameScene.IsHome);
    }
}
