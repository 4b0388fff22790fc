/*
 * Shows one tray and keeps its picture in step with the session. The constructor subscribes to the
 * add and remove events, and each event that carries this tray's index passes through Follow,
 * which stores the ingredient and then redraws. The setters change data alone, so a caller that
 * uses them directly must call UpdateUI for the change to be seen.
 */
namespace Scoopcast.Game;

/// <summary>One tray: a plus sign while it is empty, and else its ingredient. It follows the session's events.</summary>
[Template(PJAssets.Prefabs + nameof(PJTrayItem))]
public sealed class PJTrayItem : Component
{
    private readonly Picture ingredientImage = new Picture().Sized(140).At(0, 30);
    private readonly Picture plusImage = Theme.Icon("plus", 60).At(0, -6);

    /// <summary>
    /// Leaves both pictures as they are; the first UpdateUI, which BuildRow calls, decides which
    /// one shows.
    /// </summary>
    public PJTrayItem()
    {
        plusImage.Color = Palette.Confirm;
        this.Sized(190, 140)
            .With(PJTrayEvents.OnAdd(Follow), PJTrayEvents.OnRemove((tray, _) => Follow(tray, null)))
            .Add(new Picture(PJAssets.Art + "tray"), plusImage, ingredientImage);
    }

    public int Index { get; private set; }

    public bool IsEmpty => Ingredient is null;

    public PJIngredientSO? Ingredient { get; private set; }

    /// <summary>Makes a row of empty trays under a holder.</summary>
    public static List<PJTrayItem> BuildRow(Node holder, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => PJAssets.Instantiate<PJTrayItem>(holder, $"PJTrayItem_{i}").SetIndex(i).UpdateUI()),
        ];

    public PJTrayItem SetIndex(int index)
    {
        Index = index;
        return this;
    }

    public PJTrayItem SetIngredient(PJIngredientSO? ingredient)
    {
        Ingredient = ingredient;
        return this;
    }

    public PJTrayItem SetEmpty() => SetIngredient(null);

    public void RemoveIngredient() => SetEmpty();

    public PJTrayItem UpdateUI()
    {
        plusImage.SetActive(IsEmpty);
        ingredientImage.SetActive(!IsEmpty);
        ingredientImage.Sprite = Ingredient?.sprite;
        return this;
    }

    /// <summary>Hides the picture; the tray keeps its ingredient.</summary>
    public void OnClick() => ingredientImage.SetActive(false);

    private void Follow(int tray, PJIngredientSO? ingredient)
    {
        // The events reach every tray. Index is 0 until SetIndex runs, so an unnumbered tray would
        // answer for tray 0.
        if (tray == Index)
            SetIngredient(ingredient).UpdateUI();
    }
}
