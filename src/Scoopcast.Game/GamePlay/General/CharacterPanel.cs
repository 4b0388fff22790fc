namespace Scoopcast.Game;

/// <summary>
/// The stand: wall, character, table, treat and pet. It follows what is saved, and shows what the decoration shop
/// tries on without saving it.
/// </summary>
public sealed partial class CharacterPanel : Component
{
    private const float TableMoveSeconds = 0.5f;

    /// <summary>The player's wall, or the first one when the saved one is unknown.</summary>
    public static WallDecoSO? SavedWall => SavedOrFirst(Items.GetWallItem, Saved?.current_wall);

    /// <summary>The player's table, or the first one when the saved one is unknown.</summary>
    public static TableDecoSO? SavedTable => SavedOrFirst(Items.GetTableItem, Saved?.current_table);

    private WallDecoSO? shownWall;
    private bool clearsSides;

    /// <summary>Set while home's side buttons show: the wall then leaves out the props that they would cover.</summary>
    public bool ClearsSides
    {
        get => clearsSides;
        set
        {
            if (clearsSides == value)
                return;
            clearsSides = value;
            ShowWall();
        }
    }

    private static GameResourceManager Items => GameResourceManager.getInstance();

    private static DBUserProperty? Saved => DBHelper.GetGameData()?.data;

    private static string[] Messages =>
        [nameof(OnChangePet), nameof(OnChangeWall), nameof(OnChangeTable), nameof(OnChangeFood)];

    public void ResetState()
    {
        ResetCharacter();
        OnChangePet();
        OnChangeFood();
        OnChangeTable();
        OnChangeWall();
    }

    public void ResetCharacter() => characterAvatar.ResetState();

    public void OnChangePet() => ShowPet(Saved?.current_pet);

    public void OnChangeFood() => ChangeFood(SavedOrFirst(Items.GetFoodItem, Saved?.current_food));

    public void OnChangeTable() => ChangeTable(SavedTable);

    public void OnChangeWall() => ChangeWall(SavedWall);

    public void ChangeSkin(SkinSO? skin)
    {
        if (skin is not null)
            characterAvatar.SetSkin(skin.skinName);
    }

    public void ChangePet(PetSO? pet) => ShowPet(pet?.namecode);

    public void ChangeFood(FoodDecoSO? food) =>
        Place(m_FoodDecoContainer, food is null ? null : GameResourceManager.GetFoodDecoObject(food));

    public void ChangeWall(WallDecoSO? wall)
    {
        if (wall is null)
            return;
        shownWall = wall;
        ShowWall();
        configuredWall.Enabled = wall.index == Constants.DEFAULT_WALL;
    }

    public void ChangeTable(TableDecoSO? table) => m_Table.Sprite = table?.image ?? m_Table.Sprite;

    /// <summary>Raises the table and all that is on it, to make room for the decoration shop.</summary>
    public void ToDecoState() => MoveTableTo(decoPos);

    public void ToNormalState() => MoveTableTo(normalPos);

    public void ResetToNormalState()
    {
        m_TablePos.KillTweens();
        m_TablePos.Y = normalPos.Y;
    }

    protected override void OnEnabled()
    {
        foreach (string message in Messages)
            NotificationCenter.DefaultCenter.AddObserver(this, message);
        ResetState();
    }

    protected override void OnDisabled()
    {
        foreach (string message in Messages)
            NotificationCenter.DefaultCenter.RemoveObserver(this, message);
    }

    private static T? SavedOrFirst<T>(Func<int, T?> find, int? index)
        where T : class => (index is { } saved ? find(saved) : null) ?? find(1);

    private static void Place(Node container, IElement? item)
    {
        MyUtils.RemoveAllChildrenObject(container);
        if (item is not null)
            container.Add(item.At(0, 0).Scaled(1));
    }

    private void ShowWall()
    {
        if (shownWall is { } wall)
            m_Wall.Sprite = (ClearsSides ? wall.homeImage : wall.image) ?? m_Wall.Sprite;
    }

    private void ShowPet(string? code) =>
        Place(m_PetContainer, string.IsNullOrEmpty(code) ? null : GameResourceManager.GetPetObject(code));

    private void MoveTableTo(Node marker)
    {
        m_TablePos.KillTweens();
        m_TablePos.TweenY(marker.Y, TableMoveSeconds);
    }
}
