namespace Scoopcast.Game;

/// <summary>The current viewer's request, as the order cards show it.</summary>
internal static class RequestedIceCream
{
    public static Sprite? Avatar => Session.m_RecommendedIceCreamData?.avatar;

    private static GameDataManager Session => GameDataManager.getInstance();

    /// <summary>Replaces what the container holds with the requested product, if there is one.</summary>
    public static BaseIceCream? DrawIn(Node container)
    {
        MyUtils.RemoveAllChildrenObject(container);
        var model = Session.m_RecommendedIceCreamData?.iceCreamModel;
        BaseIceCream? view =
            Session.m_MakeIceCreamMode == IceCreamType.Cone
                ? ConeIceCreamController.GetIceCreamControllerFromModel(model, makingState: false)
                : IceCreamController.GetIceCreamControllerFromModel(model);
        return view is null ? null : container.AddChild(view.At(0, 0).Scaled(1));
    }
}
