namespace Scoopcast.Game;

/// <summary>The item indexes that one slot of an ice cream may be filled with, and those among them that are favoured.</summary>
internal readonly struct SlotChoices(List<int> eligible, List<int> preferred)
{
    public bool IsEmpty => eligible.Count == 0;

    /// <summary>Whether a slot goes for a favoured item, at the chance of <paramref name="weight"/>.</summary>
    public static bool Prefers(float weight) => Chance.Value <= weight;

    /// <summary>One pick, among the favoured items when asked to and there are any.</summary>
    public int Pick(bool prefers) =>
        IsEmpty ? IceCreamCreationModel.NoItem : Chance.Pick(prefers && preferred.Count > 0 ? preferred : eligible);

    /// <summary>One pick, whose chance of a favoured item is drawn only when there is something to pick.</summary>
    public int Draw(float weight = 0) => IsEmpty ? IceCreamCreationModel.NoItem : Pick(Prefers(weight));

    /// <summary>Independent picks, of which at most one is made among the favoured items only.</summary>
    public List<int> DrawSeveral(int count, float weight = 0)
    {
        var picks = new List<int>();
        bool mayPrefer = preferred.Count > 0;
        while (eligible.Count > 0 && picks.Count < count)
        {
            bool prefers = mayPrefer && Prefers(weight);
            picks.Add(Chance.Pick(prefers ? preferred : eligible));
            mayPrefer &= !prefers;
        }
        return picks;
    }
}
