/*
 * Runs one card payment. DoBeginToPay fades the screen in and shows the total, OfferCard swaps the
 * total for the card after a second, and OnMoveCard follows the finger until the card reaches
 * m_PayPos. That ends the payment and calls m_OnPayDone, which the owner must have set to learn of
 * it. isPaying gates the drag throughout.
 */
using static System.FormattableString;

namespace Scoopcast.Game;

/// <summary>The card reader: it shows the total, has the card swiped upwards through it, and prints the receipt.</summary>
public sealed partial class SupermarketPayCardScreen : Component
{
    private const float FadeSeconds = 0.25f;
    private const float TotalSeconds = 1;

    /// <summary>The card may be moved.</summary>
    public bool isPaying { get; private set; }

    public Action? m_OnPayDone { get; set; }

    public void DoBeginToPay(int total)
    {
        m_Transition.Alpha = 0;
        m_Transition.TweenAlpha(1, FadeSeconds);
        m_Card.Position = m_CardInitialPos.Position;
        m_Card.Active = false;
        SetPaying(false);
        m_CardSystem.ClearTracks();
        m_CardSystem.Play(0, "empty", loop: true);
        (m_Total.Active, m_TotalPrice.Text) = (true, Invariant($"{total}"));
        After(Wait.Seconds(TotalSeconds), OfferCard);
    }

    public void OnMoveCard(PointerEvent pointer)
    {
        // Drags that arrive before the card is offered or after it has been read are dropped.
        if (!isPaying)
            return;
        hint.Hide();
        m_Card.Position = m_Card.Position with { Y = MathF.Max(pointer.Position.Y, m_MinCardPos.Position.Y) };
        if (m_Card.Position.Y < m_PayPos.Position.Y)
            return;
        // Cleared before the callback, so further events of the same drag cannot pay twice.
        SetPaying(false);
        SoundConfig.getInstance().PlaySoundPaySuccess();
        m_CardSystem.Play(0, "pay");
        SoundConfig.getInstance().PlaySoundCardPayPrint();
        m_OnPayDone?.Invoke();
    }

    private void OfferCard()
    {
        m_CardSystem.Play(0, "idle", loop: true);
        (m_Card.Active, m_Total.Active) = (true, false);
        SoundConfig.getInstance().PlaySoundCardPay();
        SetPaying(true);
        var clearOfReader = new Vector2(30, 0);
        hint.ShowDrag(m_Card.Position + clearOfReader, m_PayPos.Position + clearOfReader);
    }

    private void SetPaying(bool paying) => isPaying = prompt.Node.Active = paying;
}
