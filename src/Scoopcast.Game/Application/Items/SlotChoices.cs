namespace Scoopcast.Game;

/// <summary>The item indexes that one slot of an ice cream may be filled with, and those among them that are favoured.</summary>
internal readonly struct SlotChoices(List<int> eligible, List<int> preferred)
{
    /// <param name="weight">The chance of picking among the favoured items only.</param>
    public int Draw(float weight = 0) => DrawSeveral(1, weight) is [int index] ? index : IceCreamCreationModel.NoItem;

    /// <summary>Independent picks, of which at most one is made among the favoured items only.</summary>
    public List<int> DrawSeveral(int count, float weight = 0)
    {
        var picks = new List<int>();
        bool mayPrefer = preferred.Count > 0;
        while (eligible.Count > 0 && picks.Count < count)
        {
            bool prefers = mayPrefer && Chance.Value <= weight;
            picks.Add(Chance.Pick(prefers ? preferred : eligible));
            mayPrefer &= !prefers;
        }
        return picks;
    }
}
