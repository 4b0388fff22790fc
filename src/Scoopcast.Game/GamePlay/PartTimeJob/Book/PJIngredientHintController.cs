/*
 * Lists the ingredients that the job's configuration makes available, one line each, in a
 * scrolling dialog. SetConfig comes first, then Initialize, which builds the lines once; Show and
 * Hide only switch the node. Each line redraws its own text when it is enabled, so the list need
 * not be rebuilt for a change of language.
 */
namespace Scoopcast.Game;

/// <summary>The ingredient guide that the start panel opens: one line for everything in the pantry.</summary>
public sealed class PJIngredientHintController : Component
{
    private readonly Template itemPrefab = new(nameof(PJIngredientHintItem), () => new PJIngredientHintItem());
    private readonly Node hintHolder = new Node("Hints").With(new Column(10) { Padding = new Insets(0, 8) });
    private PartTimeJobConfigSO? pjConfig;
    private bool _isInitialized;

    public PJIngredientHintController() =>
        this.Dialog("PartTimeJob/ingredients", 590, 980, Hide)
            .At(0, -20)
            .Add(
                Theme
                    .Well(548, 880)
                    .Docked(Anchor.Bottom, 0, 36)
                    .Add(new ScrollView(Axis.Vertical, hintHolder).Fill(new Insets(0, 6)))
            );

    public PJIngredientHintController SetConfig(PartTimeJobConfigSO config)
    {
        pjConfig = config;
        return this;
    }

    public PJIngredientHintController Initialize()
    {
        // Repeated calls add no second set of lines, and a configuration set after the first call
        // does not alter the list.
        if (_isInitialized)
            return this;
        foreach (var ingredient in GameResourceManager.getInstance().PartTimeIngredientDatabase.Values)
        {
            // Without a configuration the comparison with true fails for every ingredient.
            if (pjConfig?.availableIngredients.Contains(ingredient.type) == true)
                itemPrefab.Instantiate<PJIngredientHintItem>(hintHolder).SetData(ingredient).UpdateUI();
        }
        _isInitialized = true;
        return this;
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
