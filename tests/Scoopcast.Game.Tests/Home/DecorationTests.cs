/*
 * Plays the decoration shop through GameDriver: trying items on, buying them with gold or an ad,
 * and adopting and naming pets. Most tests start in InShop with a chosen amount of gold, act on
 * the shop's cells, and compare the result with Stand, which reads the visible character panel
 * back as a line of item codes. Saved and AwardCounts give the stored side of the same actions.
 * Restarts separate what was only previewed from what was kept, and later screens are searched for
 * the same sprites.
 */
using static Scoopcast.Game.DecoItemType;

namespace Scoopcast.Game.Tests;

/// <summary>Trying on, buying and adopting in the decoration shop.</summary>
public sealed class DecorationTests
{
    /// <summary>
    /// Written in the order Stand uses: outfit, wall, table, treat. A pet would be a fifth word, so
    /// its absence here means that no pet is shown.
    /// </summary>
    private const string Defaults = "Pink sweet_shop wooden_counter cupcake";

    private static DBUserProperty Saved => DBHelper.GameData.data;

    /// <summary>
    /// Outfits first, then decorations. Tests take this before they act and compare differences, so
    /// they do not depend on the starting counts.
    /// </summary>
    private static (int, int) AwardCounts => (Saved.award_variable["GetSkin"], Saved.award_variable["GetDeco"]);

    [Fact]
    public void WhatIsTriedOnShowsAtOnceAndIsGoneOnLeaving()
    {
        using var game = InShop(gold: 0);

        // With no gold nothing can be bought, so these five choices, one of each kind, can only be
        // previews.
        game.ChooseDecoration(Skin, "Royal");
        game.ChooseDecoration(Pet, "hamster");
        game.ChooseDecoration(Wall, "seaside");
        game.ChooseDecoration(Table, "ice_block");
        game.ChooseDecoration(Food, "pudding");
        Assert.Equal("Royal seaside ice_block pudding hamster", Stand(game));

        // Going back to the default wall must replace the wall alone and leave the other four
        // previews in place.
        game.ChooseDecoration(Wall, "sweet_shop");
        Assert.Equal("Royal sweet_shop ice_block pudding hamster", Stand(game));
        game.PressKey(Key.Back);
        game.Until(() => GameScene.IsHome);
        Assert.Equal(Defaults, Stand(game));

        // Leaving the shop could restore the look on screen while a preview had still been saved;
        // the restart rules that out.
        game.Restart();
        game.StartToHome();
        Assert.Equal(Defaults, Stand(game));
    }

    // Home's side buttons hang where the sweet shop has its shelves and menu board; the other screens show them.
    [Fact]
    public void HomeLeavesOutThePropsUnderItsSideButtonsAndTheShopShowsTheWholeWall()
    {
        using var game = InShop(gold: 0);
        Assert.Equal("stand/walls/sweet_shop", WallShown());
        game.ChooseDecoration(Wall, "seaside");
        Assert.Equal("stand/walls/seaside", WallShown());
        game.PressKey(Key.Back);
        game.Until(() => GameScene.IsHome);
        Assert.Equal("stand/walls/home/sweet_shop", WallShown());

        game.GoLive();
        Assert.Equal("stand/walls/sweet_shop", WallShown());

        // Compares the whole sprite path, because Stand keeps only the file name and would give
        // sweet_shop for both the home picture and the full one.
        string? WallShown() => game.WaitFor<CharacterPanel>().m_Wall.Sprite?.Name;
    }

    [Fact]
    public void PurchasesSurviveACrashAndAppearInEveryMode()
    {
        // Exactly the sum of the three prices, so the balance of 0 after the crash shows that each
        // was charged once and saved.
        using var game = InShop(gold: 800 + 900 + 600);
        var (skins, decorations) = AwardCounts;
        foreach (var (type, code) in new[] { (Skin, "Sailor"), (Wall, "seaside"), (Table, "picnic_cloth") })
        {
            // The popup from the previous purchase has to be closed before the next item can be
            // bought; the first round has none.
            if (game.Find<PopupGetRewardDeco>() is not null)
                game.Click("BtnOk");
            game.BuyDecoration(type, code);
        }
        // An outfit counts towards both awards: one outfit, one wall and one table add 1 to the
        // first count and 3 to the second.
        Assert.Equal((skins + 1, decorations + 3), AwardCounts);

        // The popup of the last purchase has not been dismissed, so that purchase has to be saved
        // before the player answers it.
        game.Restart(crash: true);
        game.StartToHome();
        game.SettleAtHome();

        Assert.Equal(0, DBHelper.GameData.gold);
        Assert.Equal("Sailor seaside picnic_cloth cupcake", Stand(game));
        // The two lives are expected to bring up different machines, the cup one first and then
        // the cone one, so both making screens are checked.
        GoLive<MakeIceCreamController>();
        GoLive<MakeIceCreamConeController>();

        game.StartAtLevel(4, gold: 500);
        game.OpenVersus();
        AssertScenery(game.AcceptRival());
        game.MakePlainCup();
        // Only the player's own side is examined, since the rival has a look of their own.
        var room = game.WaitForMatch().m_MyChar;
        AssertScenery(room);
        AssertSkin(room.m_Character);
        game.QuitVersus();

        game.EnterSupermarket();
        Array.ForEach(["rice_ball", "taco", "donut"], game.TakeItem);
        AssertSkin(game.CheckOut().m_Character);

        // Plays one whole live and returns home, checking the scenery while the ice cream is made,
        // then scenery and outfit in the show. TMachine names the machine this live must bring up.
        void GoLive<TMachine>()
            where TMachine : IceCreamMachine
        {
            game.GoLive();
            game.TakeOrder();
            game.WaitFor<TMachine>();
            AssertScenery(game.WaitFor<MakeIceCreamScreen>());
            game.MakeIt();
            var show = game.WaitFor<LiveShow>();
            AssertScenery(show);
            AssertSkin(show.m_Character);
            game.EatIt();
            game.ClaimResult();
            game.SettleAtHome();
        }

        static void AssertSkin(CharacterFigure figure) => Assert.Equal("Sailor", figure.m_Character.Skin);

        // A superset is enough because a screen draws many other pictures; only the bought wall
        // and table have to be among them. Pictures without a sprite add a null, which does no
        // harm.
        static void AssertScenery(IElement screen) =>
            Assert.Superset(
                new HashSet<string?> { "stand/walls/seaside", "stand/tables/picnic_cloth" },
                screen.Node.GetAllInChildren<Picture>().Select(picture => picture.Sprite?.Name).ToHashSet()
            );
    }

    [Fact]
    public void DecliningFallingShortAndSkippingTheAdChangeNothing()
    {
        // One gold short of the outfit's price of 800.
        using var game = InShop(gold: 799);

        game.Click("Item_Sailor/BtnBuy");
        Assert.Contains("Do you want to purchase Little Sailor?", game.Texts);
        // Declining at the confirmation must end the matter there, before the gold is compared
        // with the price.
        game.Click("PopupConfirmBuyDeco/BtnClose");
        Assert.Null(game.Find<PopupNotEnoughGold>());
        // This time the purchase is confirmed, and the missing gold is what stops it.
        game.BuyDecoration(Skin, "Sailor");
        game.Click("PopupNotEnoughGold/BtnClose");
        game.Click("Item_Sailor/BtnAd");
        game.SkipAd();
        game.Wait(1);

        Assert.Equal(799, DBHelper.GameData.gold);
        Assert.Equal([1], Saved.item_unlocked["Skin"]);
        Assert.Equal(Defaults, Stand(game));
    }

    [Fact]
    public void ARemotePriceIsChargedAndOneOfZeroGivesTheItemAway()
    {
        // Remote keys are made of type, code and "_price". Chef becomes free and pudding costs 30,
        // which leaves 20 of the 50 gold.
        using var game = InShop(gold: 50, new() { Remote = { ["Skin_Chef_price"] = 0, ["Food_pudding_price"] = 30 } });
        var (skins, decorations) = AwardCounts;

        // A free item offers neither a price nor an ad; choosing it is enough to wear and keep it.
        Assert.False(game.Sees("Item_Chef/BtnBuy") || game.Sees("Item_Chef/BtnAd"));
        game.ChooseDecoration(Skin, "Chef");
        game.ChooseDecoration(Skin, "Chef");
        game.BuyDecoration(Food, "pudding");

        Assert.Equal(("Chef", 20), (Saved.current_skin, (int)DBHelper.GameData.gold));
        // Only the pudding moves a count: the free outfit adds to neither award. It is also logged
        // as old rather than new, and once although it was chosen twice.
        Assert.Equal((skins, decorations + 1), AwardCounts);
        Assert.Equal(
            ["Skin Chef 1 0", "Food pudding 0 1"],
            game.AnalyticsEvents()
                .Where(logged => logged.Name == "decorate")
                .Select(e => $"{e["parent_item_name"]} {e["child_item_name"]} {e["is_old"]} {e["is_new"]}")
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPetIsPresentedAndThenAdopted(bool byAd)
    {
        // The cat costs all 1200, so the final gold tells the two ways apart: 0 when bought and
        // 1200 after an ad.
        using var game = InShop(gold: 1200);
        if (byAd)
        {
            game.Click(game.BrowseTo(Pet, "cat") + "/BtnAd");
            game.WatchAd();
        }
        else
            game.BuyDecoration(Pet, "cat");

        game.WaitFor<PopupGetRewardDeco>();
        // After an ad the adoption popup is already open beside the reward popup; after a purchase
        // it has not appeared at this point.
        Assert.Equal(byAd, game.Find<PopupAdoptPet>() is not null);
        game.Click("PopupGetRewardDeco/BtnOk");
        game.Wait(1);
        var certificate = game.NodeNamed("Certificate").WorldRect;
        var accept = game.NodeNamed("BtnAccept").WorldRect;
        // Two opposite corners inside the certificate are enough to put the whole upright
        // rectangle of the button inside it.
        Assert.True(certificate.Contains(accept.Min) && certificate.Contains(accept.Max));
        game.Click("BtnAccept");

        Assert.Equal(byAd ? 1200 : 0, DBHelper.GameData.gold);
        Assert.Equal(Defaults + " cat", Stand(game));
        // Accepting without typing stores no name, so the pet goes on using its default one.
        Assert.Empty(Saved.pet_rename);
    }

    [Fact]
    public void APetTakesANameOfUpToSixteenLettersAndKeepsItsAdoptionDay()
    {
        // Exactly 16 characters, counting the space and the exclamation mark. One more makes 17,
        // which must be refused with the popup left open for the next attempt.
        const string longest = "Sir Fluffington!";
        using var game = InShop(gold: 1200);
        game.BuyDecoration(Pet, "cat");
        game.Click("BtnOk");
        // Taken before the clock moves on three days, so the certificate must show the stored day
        // and not the current one. It is formatted in the device's culture, as the screen is
        // expected to do.
        string day = WallClock.Now.ToString("d", game.Device.Culture);

        Name(game, longest + "!");
        Assert.Contains("Pet name is too long", game.Texts);
        Assert.Empty(Saved.pet_rename);
        Name(game, longest);
        Assert.Null(game.Find<PopupAdoptPet>());
        Assert.Contains(longest, game.Texts);

        game.Restart(crash: true, () => game.Clock.Advance(TimeSpan.FromDays(3)));
        game.StartToHome();
        game.SettleAtHome();
        game.OpenDecoration();
        game.Click(game.BrowseTo(Pet, "cat") + "/BtnCertificate");
        game.Wait(0.5f);
        Assert.Equal(longest, game.WaitFor<TextField>().Text);
        Assert.Contains(day, game.Texts);
        // Accepting an empty field removes the saved name and brings back the default, Mochi.
        Name(game, "");
        Assert.Empty(Saved.pet_rename);
        Assert.Contains("Mochi", game.Texts);
    }

    /// <summary>
    /// Zero-width characters are not white space to .NET, so a plain Trim would keep them. A name
    /// of nothing else counts as empty, while the last row loses the spaces and the zero-width
    /// space at its ends but keeps its accented letters.
    /// </summary>
    [Theory]
    [InlineData("   ", null)]
    [InlineData("\u200B\u200C\uFEFF", null)]
    [InlineData("  Açaí\u200B ", "Açaí")]
    public void APetsNameIsKeptWithoutWhatShowsNothingAtItsEnds(string typed, string? saved)
    {
        using var game = InShop(gold: 1200);
        game.BuyDecoration(Pet, "cat");
        game.Click("BtnOk");

        Name(game, typed);

        Assert.Null(game.Find<PopupAdoptPet>());
        // A missing key gives null, which is what the blank rows expect.
        Assert.Equal(saved, Saved.pet_rename.GetValueOrDefault("cat"));
        Assert.Contains(saved ?? "Mochi", game.Texts);
    }

    [Fact]
    public void APetsNameStaysClearOfTheTicketCountAboveItsAdButton()
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(1, gold: 0);
        // The ticket count is under test only while it is shown, so the player is given three
        // tickets before the shop opens.
        DBHelper.IncreaseSkipAdsToken(DBHelper.GameData, 3, "test");
        game.OpenDecoration();
        game.BrowseTo(Pet, "cat");
        game.Wait(0.5f);

        var cells = game.FindAll<DecoItemSlot>().Where(cell => cell.Node.ActiveInHierarchy).ToList();
        // Assert.All passes on an empty list, so this makes sure there are cells to check.
        Assert.NotEmpty(cells);
        Assert.All(
            cells,
            cell =>
            {
                var name = Part(cell, "PetName").Subtree().Single(node => node.Get<Label>() is not null).WorldRect;
                var count = Part(cell, "Tokens");
                Assert.True(count.ActiveInHierarchy);
                // Only nodes that carry a graphic count; an empty layout node may overlap the name
                // without anything being seen.
                var drawn = count.Subtree().Where(node => node.Get<Graphic>() is not null);
                Assert.DoesNotContain(drawn, node => node.WorldRect.Overlaps(name));
            }
        );
    }

    [Fact]
    public void APriceIsAskedWithTheGoldCounterClearOfTheRectangleAd()
    {
        using var game = InShop(gold: 2500);
        game.Click(game.BrowseTo(Skin, "Sailor") + "/BtnBuy");
        game.Wait(1);

        var ad = game.NodeNamed("RectangleAd").WorldRect;
        var gold = game.NodeNamed("PanelGold");
        Assert.False(gold.WorldRect.Overlaps(ad));
    }

    [Fact]
    public void SeveralRewardsAreShownInTurnUnlessClosed()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        var popup = PopupGetRewardDeco.getInstance();
        // The middle reward takes a turn of its own although no name is expected for it, so three
        // presses of OK are needed before the task completes.
        DecoRewardShowItem[] items = [new(Wall, 2), new(Table, 99), new(Food, 3)];

        var shown = popup.ShowAsync(items);
        Assert.Contains("Seaside", game.Texts);
        game.Click("BtnOk");
        Assert.DoesNotContain("Seaside", game.Texts);
        game.Click("BtnOk");
        Assert.Contains("Happy Pudding", game.Texts);
        Assert.False(shown.IsCompleted);
        game.Click("BtnOk");
        Assert.True(shown.IsCompleted);

        shown = popup.ShowAsync(items);
        // Closing drops the rewards still waiting and completes the task at once, where OK would
        // move on to the next. An empty list completes without opening the popup.
        game.Click("PopupGetRewardDeco/BtnClose");
        Assert.True(shown.IsCompleted);
        Assert.True(popup.ShowAsync([]).IsCompleted);
        Assert.False(popup.IsShowing());
    }

    [Fact]
    public void EveryDecorationHasAName()
    {
        using var game = GameDriver.Bare();
        LocalPlayer.Load();
        // Runs over the enum itself, so a decoration type added later is checked without a change
        // here.
        foreach (var type in Enum.GetValues<DecoItemType>())
        {
            Assert.All(
                GameResourceManager.getInstance().GetItems(type),
                item => Assert.DoesNotContain("_name_", DecoNames.Of(type, item.namecode))
            );
        }
    }

    /// <summary>
    /// Replaces whatever the field holds and accepts it. The cursor goes to the end first because
    /// Backspace removes what stands before it, and the text is read again after each press until
    /// it is empty. The certificate must already be open.
    /// </summary>
    private static void Name(GameDriver game, string name)
    {
        game.Click("NameField");
        game.PressKey(Key.End);
        while (game.WaitFor<TextField>().Text != "")
            game.PressKey(Key.Backspace);
        game.Type(name);
        game.Click("BtnAccept");
    }

    /// <summary>
    /// Fails unless exactly one node below the cell has the name, so a renamed or doubled part is
    /// noticed.
    /// </summary>
    private static Node Part(DecoItemSlot cell, string name) => cell.Node.Subtree().Single(node => node.Name == name);

    /// <summary>
    /// Hands over a running game that the caller must dispose. Gold is set before the shop opens.
    /// </summary>
    private static GameDriver InShop(int gold, DriverOptions? options = null)
    {
        var game = GameDriver.Launch(options);
        game.StartAtLevel(1, gold);
        game.OpenDecoration();
        return game;
    }

    /// <summary>The codes of what the stand shows: outfit, wall, table, treat and any pet.</summary>
    private static string Stand(GameDriver game)
    {
        var stand = game.WaitFor<CharacterPanel>();
        // Wall and table sprites are named by path, so stand/walls/seaside becomes seaside. Treats
        // are read from node names and pets from rig skins, so having no pet adds no word.
        string?[] codes =
        [
            stand.characterAvatar.m_Character.Skin,
            Path.GetFileName(stand.m_Wall.Sprite?.Name),
            Path.GetFileName(stand.m_Table.Sprite?.Name),
            .. stand.m_FoodDecoContainer.Children.Select(treat => treat.Name),
            .. stand.m_PetContainer.GetAllInChildren<Rig>().Select(pet => pet.Skin),
        ];
        // A null code is joined as an empty string, so a missing sprite leaves a gap that fails
        // the comparison.
        return string.Join(' ', codes);
    }
}
