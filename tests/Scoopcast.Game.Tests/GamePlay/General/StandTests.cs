/*
 * Shows a CharacterPanel on a bare game and checks that its look follows the save, that items can
 * be tried on and taken off, and how the character and the pets react over time. Look reads skin,
 * pet, wall, table and treat from the nodes on show, and LookOf builds the same tuple from the
 * item tables, so one comparison covers the whole stand. After changing the save under a stand
 * already shown, a test calls Announce, which posts the changes and steps the game.
 */
namespace Scoopcast.Game.Tests;

public sealed class StandTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly CharacterPanel stand;

    public StandTests()
    {
        LocalPlayer.Load();
        stand = game.Show(new CharacterPanel());
    }

    private static DBUserProperty Saved => DBHelper.GameData.data;

    private static GameResourceManager Items => GameResourceManager.getInstance();

    private Rig Character => stand.characterAvatar.m_Character;

    /// <summary>
    /// Null without a pet. With two in the container SingleOrDefault throws, so a former pet that
    /// was not removed fails the test.
    /// </summary>
    private PetController? Pet => stand.m_PetContainer.Children.SingleOrDefault()?.Get<PetController>();

    /// <summary>Skin, pet, wall, table and treat.</summary>
    private (string?, string?, Sprite?, Sprite?, Sprite?) Look =>
        (
            Character.Skin,
            Pet?.m_Pet.Skin,
            stand.m_Wall.Sprite,
            stand.m_Table.Sprite,
            stand.m_FoodDecoContainer.Children.Single().Get<Picture>()?.Sprite
        );

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_stand_follows_the_save_and_falls_back_on_the_first_items()
    {
        Assert.Equal(LookOf("Pink", null, 1), Look);

        (Saved.current_skin, Saved.current_pet) = ("Maid", "bunny");
        Saved.current_wall = Saved.current_table = Saved.current_food = 3;
        Announce("Skin", "Pet", "Wall", "Table", "Food");
        Assert.Equal(LookOf("Maid", "bunny", 3), Look);

        (Saved.current_skin, Saved.current_pet) = ("", "dragon");
        // Neither 99 nor dragon is an item. The look must go back to Pink, no pet and the items at
        // 1, not stay at Maid and 3.
        Saved.current_wall = Saved.current_table = Saved.current_food = 99;
        Announce("Skin", "Pet", "Wall", "Table", "Food");
        Assert.Equal(LookOf("Pink", null, 1), Look);
    }

    [Fact]
    public void Every_skin_and_pet_can_be_tried_on_and_a_reset_takes_it_all_off()
    {
        stand.ChangeWall(Items.GetWallItem(2));
        stand.ChangeTable(Items.GetTableItem(2));
        stand.ChangeFood(Items.GetFoodItem(2));
        // Puts each pet on under each skin, with wall, table and treat left at 2, so a change of
        // one that disturbs another shows up. The step comes before the look is read.
        foreach (var skin in Items.SkinDatabase.Values)
        {
            foreach (var pet in Items.PetDatabase.Values)
            {
                stand.ChangeSkin(skin);
                stand.ChangePet(pet);
                game.Step();
                Assert.Equal(LookOf(skin.skinName, pet.namecode, 2), Look);
            }
        }

        // Nothing tried on was written to the save, so the reset returns to the look of a new
        // player.
        stand.ResetState();
        game.Step();
        Assert.Equal(LookOf("Pink", null, 1), Look);
    }

    [Fact]
    public void The_table_rises_for_decorating_and_a_reset_cuts_the_rise_short()
    {
        stand.ToDecoState();
        game.Wait(0.6f);
        Assert.Equal(-CharacterPanel.RaisedTableLine, stand.m_TablePos.Y);

        stand.ToNormalState();
        stand.ToDecoState();
        // Comes while the rise has only been asked for. The wait after it is as long as a full
        // rise needed above, so a rise left running would have moved the table by then.
        stand.ResetToNormalState();
        game.Wait(0.6f);
        Assert.Equal(-CharacterPanel.TableLine, stand.m_TablePos.Y);
    }

    [Fact]
    public void She_cheers_for_three_seconds_when_clicked_and_stays_surprised_until_told()
    {
        var her = stand.characterAvatar;
        // The cheer runs 3 seconds from this click. The one at 2 seconds must not prolong it, so
        // at 3.1 she is idle again.
        game.Click(her.MouthPosition);
        game.Wait(2);
        game.Click(her.MouthPosition);
        Assert.Equal("excited", Character.Current(1)?.Name);
        game.Wait(1.1f);
        Assert.Equal("idle", Character.Current(1)?.Name);

        game.Click(her.MouthPosition);
        Assert.Equal("excited", Character.Current(1)?.Name);
        her.PlayAnimSurprised();
        // Longer than a cheer lasts, so a surprise that ended like one would be over, and the
        // click after it must not replace it either.
        game.Wait(4);
        game.Click(her.MouthPosition);
        Assert.Equal("surprised", Character.Current(1)?.Name);
    }

    [Fact]
    public void The_phone_avatar_shows_one_emote_at_a_time()
    {
        Saved.current_skin = "Chef";
        var avatar = game.Show(new CharacterAvatar());
        avatar.PlayAnimLove();
        // Comes while love is showing and is dropped, not queued: after 2.1 seconds the avatar is
        // idle and not gloating.
        avatar.PlayAnimGloat();
        Assert.Equal(("Chef", "love"), (avatar.m_Character.Skin, avatar.m_Character.Current(1)?.Name));

        game.Wait(2.1f);
        Assert.Equal(("idle", false), (avatar.m_Character.Current(1)?.Name, avatar.isEmoting));
    }

    [Theory]
    [InlineData("cat", "pet_1")]
    [InlineData("puppy", "pet_2")]
    [InlineData("bunny", "pet_3")]
    [InlineData("chick", "pet_4")]
    [InlineData("hamster", "pet_5")]
    public void A_click_ends_a_pets_idle_action_and_its_next_one_waits_for_the_jumping(string code, string sound)
    {
        stand.ChangePet(Items.FindPetWithName(code));
        var pet = Assert.IsType<PetController>(Pet);
        // Long enough for the first idle action to have begun, which the clicks then cut off.
        game.Wait(5.5f);
        Assert.NotNull(pet.m_Pet.Current(1));

        // The second click falls into the jump that the first one started, so the sound is counted
        // once.
        game.Click(pet.Node.WorldRect.Center);
        game.Click(pet.Node.WorldRect.Center);
        Assert.Equal(("action", null), (pet.m_Pet.Current(0)?.Name, pet.m_Pet.Current(1)));
        Assert.Equal(1, App.State<Mixer>().TimesStarted(sound));

        // The first idle action had begun within 5.5 seconds. Here there is none even after 7.5,
        // as the wait starts only when the jumping ends; it begins within the next second and is
        // over 3.5 seconds later.
        game.Wait(7.5f);
        Assert.Equal(("idle", false), (pet.m_Pet.Current(0)?.Name, pet.isAltIdling));
        game.Wait(1);
        Assert.True(pet.isAltIdling);
        game.Wait(3.5f);
        Assert.Null(pet.m_Pet.Current(1));
    }

    [Fact]
    public void A_pet_sits_still_without_usable_idle_actions_or_when_told_to()
    {
        // In turn a pet with no actions, one whose entries are null or lack a name, and one with a
        // proper action that is forbidden to play it.
        PetController[] pets =
        [
            game.Show(new PetController("cat", null, [])),
            game.Show(new PetController("cat", null, [null, new("", 9)])),
            game.Show(new PetController("cat", null, [new("look", 99)]) { canPlayAnimAction = false }),
        ];
        game.Wait(21);
        Assert.All(pets, pet => Assert.False(pet.isAltIdling));
    }

    private static (string?, string?, Sprite?, Sprite?, Sprite?) LookOf(string skin, string? pet, int index) =>
        (skin, pet, Items.GetWallItem(index)?.image, Items.GetTableItem(index)?.image, Items.GetFoodItem(index)?.image);

    /// <summary>
    /// Skin becomes OnChangeSkin, and so on. Call it after the save is changed, since the listeners
    /// read the save when they hear of it.
    /// </summary>
    private void Announce(params string[] kinds)
    {
        foreach (string kind in kinds)
            NotificationCenter.DefaultCenter.PostNotification(null, "OnChange" + kind);
        game.Step();
    }
}
