namespace Zephro;

/// <summary>Hears that the game continues before anything else does.</summary>
public interface IPioneerService
{
    void OnPreContinue();
}
