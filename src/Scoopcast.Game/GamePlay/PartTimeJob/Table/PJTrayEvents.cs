/*
 * Packs a tray index and an ingredient into a notification, and unpacks them again for the
 * listeners. Post and Listen use the same dictionary keys, so the two must change together. OnAdd
 * and OnRemove return a component, which has to be attached to a node before it hears anything.
 */
namespace Scoopcast.Game;

/// <summary>The in-game events by which the session tells its widgets what is on the trays.</summary>
internal static class PJTrayEvents
{
    public static void Post(string name, int tray, PJIngredientSO ingredient) =>
        IngameNotificationCenter.DefaultCenter.PostNotification(
            name,
            new()
            {
                [GameEventParams.PJ_COOKING_TRAY_INDEX] = tray,
                [GameEventParams.PJ_COOKING_INGREDIENT] = ingredient,
                [GameEventParams.PJ_COOKING_INGREDIENT_PRE_CALCULATED] = 0,
            }
        );

    public static Component OnAdd(Action<int, PJIngredientSO> handler) =>
        Listen(GameEvent.EVENT_PJ_ADD_INGREDIENT, handler);

    public static Component OnRemove(Action<int, PJIngredientSO> handler) =>
        Listen(GameEvent.EVENT_PJ_REMOVE_INGREDIENT, handler);

    private static PJEventListener Listen(string name, Action<int, PJIngredientSO> handler) =>
        new(
            name,
            data =>
            {
                // Data that is null, lacks a key or holds another type is ignored without an
                // error. The index must be a boxed int, as Post sends it.
                if (
                    data?.GetValueOrDefault(GameEventParams.PJ_COOKING_TRAY_INDEX) is int tray
                    && data.GetValueOrDefault(GameEventParams.PJ_COOKING_INGREDIENT) is PJIngredientSO ingredient
                )
                    handler(tray, ingredient);
            }
        );
}
