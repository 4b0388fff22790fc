namespace Scoopcast.Game;

/// <summary>A <see cref="LocalizeText"/> whose text holds rich-text tags.</summary>
public sealed class LocalizeRichText(LanguageCategory category, string name_code, bool isCap = false)
    : LocalizeText(category, name_code, isCap)
{
    protected override void OnAttached() => Node.Get<Label>()?.Rich = true;
}
