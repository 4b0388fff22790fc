namespace Scoopcast.Game;

/// <summary>The first column of the ladder: the sign of each track, standing on its shelf.</summary>
public sealed class BPHeader : Component
{
    public BPHeader()
    {
        this.Sized(BPRewardItem.Width, BPRewardItem.Height)
            .Add(new Picture("shop/rewards/bp_token").At(Anchor.Top, 0, BPRewardItem.RailY));
        foreach (var track in BattlePassUtils.Tracks)
        {
            this.Add(
                new Node(track.ToString())
                    .At(Anchor.Top, 0, BPRewardItem.ShelfY(track))
                    .Add(
                        new Picture($"shop/pass/track_{track}").Sized(132).At(0, 26),
                        Theme.Title($"BattlePass/track_{track}", 28).Snug(BPRewardItem.Width - 12).At(0, -62)
                    )
            );
        }
    }
}
