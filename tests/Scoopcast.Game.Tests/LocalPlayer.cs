namespace Scoopcast.Game.Tests;

/// <summary>Gives a bare game its database, its player and the item tables, without playing the splash.</summary>
internal static class LocalPlayer
{
    public static void Load()
    {
        DBService.getInstance().Init();
        OfflineMgr.CreateMissingData();
        GameResourceManager.getInstance().InitResource();
    }
}
