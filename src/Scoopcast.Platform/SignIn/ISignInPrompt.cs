namespace Scoopcast.Platform;

/// <summary>The kinds of account that a player can sign in with.</summary>
public enum AccountKind
{
    Social,
    Device,
    Games,
}

/// <summary>The ways in which a sign-in ends.</summary>
public enum SignInOutcome
{
    Cancelled,
    Failed,
    SignedIn,
}

/// <summary>What the player did in the window of a local provider.</summary>
public readonly record struct SignInAnswer(SignInOutcome Outcome, string Name = "");

/// <summary>The window of the local sign-in providers. The game supplies it; without one every sign-in fails.</summary>
public interface ISignInPrompt
{
    static ISignInPrompt Current => App.Service<ISignInPrompt>(static () => new Missing());

    /// <summary>Always completes, on the main thread.</summary>
    Task<SignInAnswer> Ask(AccountKind kind);

    private sealed class Missing : ISignInPrompt
    {
        public Task<SignInAnswer> Ask(AccountKind kind) => Task.FromResult(new SignInAnswer(SignInOutcome.Failed));
    }
}
