namespace Scoopcast.Game;

/// <summary>Shows as many of its ready-made stars as an item can have.</summary>
public sealed class UIStar : Component
{
    public int m_MaxStar { get; set; } = 5;
    public int m_NumberStar { get; set; } = 1;
    public IElement? m_StarParent { get; set; }
    public List<IElement?> m_ListStar { get; } = [];

    public void SetStar(int star, int maxStar) => (m_MaxStar, m_NumberStar) = (maxStar, Math.Min(maxStar, star));

    /// <summary>Brings the number of stars within one and the maximum.</summary>
    public void Normalize() => m_NumberStar = Math.Max(1, Math.Min(m_NumberStar, m_MaxStar));

    public void UpdateUI()
    {
        foreach (var star in m_ListStar.Take(m_MaxStar))
            star?.SetActive(true);
    }
}
