namespace Scoopcast.Game;

/// <summary>A piece of topping, with one picture for each amount. It starts with none shown.</summary>
public sealed class ToppingObject : Component
{
    private static readonly string[] Amounts = ["low", "enough", "more"];

    /// <param name="sheet">Holds the pictures low, enough and, optionally, more.</param>
    public ToppingObject(string sheet)
    {
        m_States =
        [
            .. Amounts
                .Select(amount => Sprite.Find($"{sheet}/{amount}"))
                .OfType<Sprite>()
                .Select(sprite => new Picture(sprite).Hidden()),
        ];
        this.Add(m_States);
    }

    public IReadOnlyList<Picture> m_States { get; }

    /// <summary>An amount beyond the last picture shows the last.</summary>
    public void SetState(ToppingState state)
    {
        int shown = Math.Min((int)state, m_States.Count - 1);
        for (int i = 0; i < m_States.Count; i++)
            m_States[i].SetActive(i == shown);
    }

    public void ResetStates() => SetState(ToppingState.None);
}
