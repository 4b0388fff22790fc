namespace Scoopcast.Game;

/// <summary>One ad network's unit for a format, and how strongly it is preferred.</summary>
public sealed class MyAdType
{
    public const int House = 0;
    public const int Mediated = 1;
    public const int Direct = 2;
    public const int Partner = 3;
    public const int Backfill = 4;

    public int adType { get; set; }
    public float weight { get; set; }
    public string adID { get; set; } = "";
    public string name { get; set; } = "";

    public string GetNetWorkName() =>
        adType switch
        {
            House => nameof(House),
            Mediated => nameof(Mediated),
            Direct => nameof(Direct),
            Partner => nameof(Partner),
            Backfill => nameof(Backfill),
            _ => "null",
        };
}

/// <summary>Puts the heaviest unit first; weights closer than a thousandth are equal.</summary>
public sealed class CompareAdType : IComparer<MyAdType>
{
    public int Compare(MyAdType? x, MyAdType? y) => (int)(((y?.weight ?? 0) - (x?.weight ?? 0)) * 1000);
}
