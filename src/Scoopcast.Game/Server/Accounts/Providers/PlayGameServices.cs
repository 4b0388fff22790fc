/*
 * Turns the callback sign-in of IGamesService into results that can be awaited. Each of the two
 * Async methods hands its callback twin to Callbacks.First; the twin wraps the callback and passes
 * it to the shared Authenticate, which calls the current service. The two routes differ in result
 * type and log lines, not in what they ask of the service.
 */
namespace Scoopcast.Game;

/// <summary>Signs in through the games service, which also stands behind the web account.</summary>
public sealed class PlayGameServices : SingletonObject<PlayGameServices>
{
    public static PlayGameServices getInstance() => getInstance(nameof(PlayGameServices));

    public void Init() { }

    public void InitPlayServices() { }

    public Task<PlayServiceResult> LoginPlayServicesAsync() =>
        Callbacks.First<PlayServiceResult>(SignInWithPlayServices);

    public Task<LoginGoogleResult> LoginGoogleAsync() => Callbacks.First<LoginGoogleResult>(SignInWithGoogle);

    public void SignInWithPlayServices(Action<PlayServiceResult>? callback) =>
        Authenticate("Login Play Games Services failed.", success => callback?.Invoke(new(success)));

    public void SignInWithGoogle(Action<LoginGoogleResult>? callback)
    {
        SimpleLog.Log("Login with Google start");
        Authenticate("Login with Google failed.", success => callback?.Invoke(new(success)));
    }

    private static void Authenticate(string failureLine, Action<bool> done) =>
        IGamesService.Current.Authenticate(
            (success, message) =>
            {
                // The service's message goes no further than the log; callers get only the flag.
                if (!success)
                    SimpleLog.Log(failureLine, message);
                done(success);
            }
        );
}
