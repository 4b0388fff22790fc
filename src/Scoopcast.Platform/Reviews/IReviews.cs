namespace Scoopcast.Platform;

public enum ReviewError
{
    None,
    StoreNotFound,
    InvalidTicket,
}

/// <summary>The store's leave to show its review form once.</summary>
public sealed record ReviewTicket(string Value);

/// <summary>A store's own review form, shown over the game.</summary>
public interface IReviews
{
    static IReviews Current => App.Service<IReviews>(static () => new LocalReviews());

    /// <summary>A ticket, or else why there is none.</summary>
    Task<(ReviewTicket? Ticket, ReviewError Error)> Request();

    /// <summary>Completes when the player has left the form.</summary>
    Task<ReviewError> Launch(ReviewTicket ticket);
}
