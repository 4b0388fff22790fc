namespace Scoopcast.Game;

/// <summary>The payload of the reserved task that deletes equipment.</summary>
public sealed class DeleteEquipmentData
{
    public List<string>? item_list;
}
