namespace Scoopcast.Game;

/// <summary>A title of the header, as a code of the text table, with the action of its screen's back button.</summary>
public sealed record HeaderTitleModel(string m_Title, Action? m_ActionClick);
