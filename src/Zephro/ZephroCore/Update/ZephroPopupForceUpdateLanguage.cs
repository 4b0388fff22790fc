namespace Zephro;

/// <summary>The update popup's texts in each system language, as the game ships them.</summary>
public sealed class ZephroPopupForceUpdateLanguage
{
    private const string Resource = "data/ZephroPopupForceUpdateLanguage.json";

    public List<LocalizeInfo> localizeInfos = [];

    public static LocalizeInfo? Find(string language) =>
        Content.Find(Resource) is null
            ? null
            : JsonUtil
                .FromJson<ZephroPopupForceUpdateLanguage>(Content.ReadText(Resource))
                ?.localizeInfos.Find(info => info.Language == language);
}

/// <summary>The update popup's texts in one language.</summary>
public sealed record LocalizeInfo(string Language, string Cancel, string Update, string Title);
