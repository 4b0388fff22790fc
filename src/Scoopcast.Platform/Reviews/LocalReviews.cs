namespace Scoopcast.Platform;

/// <summary>A desktop has no store that shows a form inside the game, and says so; callers open the store's page.</summary>
internal sealed class LocalReviews : IReviews
{
    public Task<(ReviewTicket? Ticket, ReviewError Error)> Request() =>
        Task.FromResult<(ReviewTicket?, ReviewError)>((null, ReviewError.StoreNotFound));

    public Task<ReviewError> Launch(ReviewTicket ticket) => Task.FromResult(ReviewError.InvalidTicket);
}
