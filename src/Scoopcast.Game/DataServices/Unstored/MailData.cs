namespace Scoopcast.Game;

/// <summary>The action of a <see cref="DBMail"/> and the players that it is meant for.</summary>
public sealed class MailData
{
    public string? action_type;
    public string? action;
    public string? action_name;
    public string? action_color;
    public int config_min;
    public int config_first;
    public int config_max;
    public int level_min;
    public int level_max;
    public string? platform;
}
