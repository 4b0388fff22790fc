namespace Scoopcast.Driver;

/// <summary>Getting through the reveal that follows a purchase or a claim.</summary>
public static class RevealMoves
{
    /// <summary>Waits for the reveal, skips to its end, collects, and answers with the rewards that it showed.</summary>
    public static List<ItemRewardData> CollectReveal(this GameDriver game)
    {
        const string Skip = $"{nameof(PopupChestOpen2)}/BtnSkipAll";
        const string Ok = $"{nameof(PopupChestOpen2)}/BtnOk";
        var popup = game.WaitFor<PopupChestOpen2>();
        game.Until(() => game.Sees(Skip) || game.Sees(Ok));
        if (game.Sees(Skip))
            game.Click(Skip);
        var shown = popup
            .Node.GetAllInChildren<ItemReward>()
            .Select(slot => slot.data)
            .OfType<ItemRewardData>()
            .ToList();
        game.Click(Ok);
        // The next reveal may start in the very frame in which this one closes.
        game.Until(() => !game.Sees(Ok));
        return shown;
    }
}
