namespace Zephro;

/// <summary>Hears that the game stops after everything else has.</summary>
public interface ITerminalService
{
    void OnPostStop();
}
