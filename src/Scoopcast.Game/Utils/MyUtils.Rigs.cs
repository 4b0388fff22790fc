namespace Scoopcast.Game;

// Notice badges and animation names.
public static partial class MyUtils
{
    /// <summary>Switches the badge of a button: its child "icon_notice", or the rig on its child "Item_Noti".</summary>
    public static void ShowNoticeOnObject(IElement? obj, bool isShow)
    {
        obj?.Node.Find("icon_notice")?.SetActive(isShow);
        obj?.Node.Find("Item_Noti")?.Get<Rig>()?.Play(0, isShow ? "noti" : "idle", loop: true);
    }

    public static bool CheckExistAnim(Rig anim, string animName)
    {
        bool found = anim.HasAnimation(animName);
        if (!found)
            Log.Warning("Anim not found: " + animName);
        return found;
    }
}
