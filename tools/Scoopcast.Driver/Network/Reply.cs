using System.Text;

namespace Scoopcast.Driver;

/// <summary>How much of a <see cref="Reply"/> gets through, and when.</summary>
public enum Delivery
{
    Whole,

    /// <summary>The connection closes with nothing sent.</summary>
    Dropped,

    /// <summary>The connection closes after half of the body.</summary>
    Cut,

    /// <summary>Nothing is sent until <see cref="LoopbackServer.Release"/>.</summary>
    Held,

    /// <summary>Half of the body is sent, and the rest at <see cref="LoopbackServer.Release"/>.</summary>
    Stalled,
}

/// <summary>What the <see cref="LoopbackServer"/> answers.</summary>
public sealed record Reply(byte[] Body, int Status = 200, Delivery Delivery = Delivery.Whole)
{
    public Reply(string body, int status = 200, Delivery delivery = Delivery.Whole)
        : this(Encoding.UTF8.GetBytes(body), status, delivery) { }

    public static Reply NotFound => new("", 404);

    /// <summary>What a server that is down gives.</summary>
    public static Reply None => new("", delivery: Delivery.Dropped);
}
