namespace Scoopcast.Game;

/// <summary>The people who come to the café.</summary>
public static class PJCustomerLooks
{
    public const string RigName = "customer";

    /// <summary>The crown, cape and glow that a VIP wears over any look.</summary>
    private const string VipSkin = "Vip";

    public static IReadOnlyList<string> Skins => [.. RigDefinition.Load(RigName).SkinNames.Except([VipSkin])];

    /// <summary>A customer whose pivot is where they meet the counter.</summary>
    public static Rig Figure(float scale)
    {
        var rig = new Rig(RigName);
        return rig.Pivoted(rig.Definition.Origin).Scaled(scale);
    }

    /// <summary>A customer for a panel to show, who keeps playing one animation.</summary>
    public static Rig Extra(string skin, float scale, string animation, bool isVip = false)
    {
        var rig = Figure(scale);
        Dress(rig, skin, isVip);
        rig.Play(0, animation, loop: true);
        return rig;
    }

    public static void Dress(Rig rig, string skin, bool isVip) => rig.SetSkin(isVip ? [skin, VipSkin] : [skin]);
}
