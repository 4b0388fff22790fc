/*
 * Decides when viewers give gold and how much. DonationSchedule only leaves an amount in
 * incomingDonateGold; the comment loop's Fill collects it at a later step, writes the line and
 * sets incomingPlayerThanksDonate for the player's reply.
 */
namespace Scoopcast.Game;

public sealed partial class LiveChat
{
    private const float FirstDonationSeconds = 5;

    private int maxDonateTotal;
    private int minDonateAmount;
    private int maxDonateTime;
    private int? incomingDonateGold;
    private bool incomingPlayerThanksDonate;
    private Routine? donateCoroutine;

    /// <summary>Viewers give gold through this chat.</summary>
    public bool m_AllowDonate { get; init; }

    /// <summary>Ends this live's donations; the comments go on.</summary>
    public void StopDonate() => donateCoroutine?.Stop();

    private void ReadDonationRules()
    {
        maxDonateTotal = MyFirebase.GetRemoteConfigInt("max_comment_donate_total", 200);
        minDonateAmount = MyFirebase.GetRemoteConfigInt("min_comment_donate_amount", 50);
        maxDonateTime = MyFirebase.GetRemoteConfigInt("max_comment_donate_time", 3);
    }

    private void StartDonations()
    {
        (incomingDonateGold, incomingPlayerThanksDonate) = (null, false);
        if (m_AllowDonate)
            donateCoroutine = StartRoutine(DonationSchedule());
    }

    private IEnumerator<Wait> DonationSchedule()
    {
        yield return Wait.Seconds(FirstDonationSeconds);
        float pause = MyFirebase.GetRemoteConfigFloat("comment_donate_cd", 30);
        int totalDonateAmount = 0;
        // Counts down so that early gifts leave room for later ones. With 200, 50 and 3, the first
        // is 50 or 100, the second 50, and the last the remaining 100 or 50.
        for (int left = maxDonateTime; left > 0; left--)
        {
            // The last donation makes up the total.
            int amount = left == 1 ? maxDonateTotal - totalDonateAmount : minDonateAmount * Chance.Range(1, left);
            // A high minimum can use up the total early: with 100, the first two gifts already
            // reach 200 or more.
            if (amount <= 0)
                yield break;
            incomingDonateGold = amount;
            totalDonateAmount += amount;
            yield return Wait.Seconds(pause / timeScale);
        }
    }
}
