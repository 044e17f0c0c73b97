/*
 * Plays through the avatar creator as a user would, by taps, drags and the back key, and checks
 * what is marked, shown and saved. Editing signs nobody in, opens the creator and picks one of the
 * offered avatars; the tests then work in the editor through paths such as "Tabs/Hat" or
 * "Items/Item[3]". Marked reads back which button of a group is active. Waits follow the steps
 * that move between views, because the next tap needs its target in place.
 */
using Corvane.Mono;
using Corvane.Mono.CharacterCreator;
using Corvane.Protocol;

namespace Corvane.Client.Tests;

public class CreatorTests
{
    [Fact]
    public async Task WhatIsChosenInEachTabIsMarkedAndSaved()
    {
        await using var player = await Editing("Avatar[0]");
        // Only the chosen avatar remains in the space once the editor is open.
        Assert.Single(player.FindAll("CreatorSpace/Avatar"));
        Assert.Equal("Body", Marked(player, "Tabs").Object.Name);

        // Each entry is a tab, an item and a swatch, where -1 means that no swatch is tapped. The
        // hat entry picks item 0.
        foreach (var (tab, item, swatch) in new[] { ("Hair", 4, 3), ("Beard", 2, 5), ("Eye", 6, -1), ("Hat", 0, -1) })
        {
            await player.Tap($"Tabs/{tab}");
            await player.Tap($"Items/Item[{item}]");
            if (swatch >= 0)
            {
                await player.Tap($"Palette/Swatch[{swatch}]");
                Assert.Equal(swatch, Marked(player, "Palette").ID);
            }

            // Checked after the swatch tap as well, so choosing a colour must not move the mark
            // away from the tab or item.
            Assert.Equal((tab, item), (Marked(player, "Tabs").Object.Name, Marked(player, "Items").ID));
        }

        await player.Tap("Creator Save");

        var saved = CorvaneRWData.LoadJson<CCD>("CC");
        Assert.Equal((_Gender.Men, 4, 3, 6, 0), (saved.gender, saved.CIS_Hair, saved.CIS_HairColor, saved.CIS_EyePallets, saved.CIS_Hat));
        // The beard tab has one swatch tap but two stored colours: swatch 5 sets both.
        Assert.Equal((2, 5, 5), (saved.CIS_BeardMask, saved.CIS_BeardColor1, saved.CIS_BeardColor2));
        Assert.False(player.Shows("Editor") || player.Shows("Shuffle"));
        await player.Frames(2);
        Assert.Equal("groove", player.Find<Animator>("CreatorSpace/Avatar").Current?.Name);
    }

    [Fact]
    public async Task OnlyUnlockedItemsAreListed()
    {
        await using var player = await Editing("Avatar[1]");
        await player.Tap("Tabs/Hat");
        // Items are numbered from 0, so the count of free hats is also the index that the next
        // listed hat will get. With four free hats, numbers 0 to 3 are taken and the unlocked
        // crown appears as Item[4].
        var free = player.FindAll("Items/Item").Count;

        player.Stage.Root.GetInChildren<CorvaneCCInitializerAndUpdateManager>()!
            .UpdateCharacterCreatorResources(new CCUpdateResource { woman = { hats = ["f_crown"] } });
        // The tab is tapped again so that its list is filled anew with the crown included.
        await player.Tap("Tabs/Hat");
        await player.Tap($"Items/Item[{free}]");

        Assert.Equal(SkinedMeshContainer.Women.defualtAssetsInfo.LastDefualtHatIndex + 1, free);
        Assert.Equal("f_crown", SkinedMeshContainer.Women.EditorBuild!.Selection.Name_Hat);
    }

    [Fact]
    public async Task TheAvatarTurnsChangesGenderAndGoesBackToTheShuffle()
    {
        await using var player = await Editing("Avatar[0]");
        var man = player.Find("CreatorSpace/Avatar");
        await player.Drag(new Vector2(400, 1200), new Vector2(600, 1200));
        // DeltaAngle brings the turn into the range around zero, so an angle read as 280 counts as
        // -80. Dragging 200 to the right must turn the avatar by 60 to 90 degrees in the negative
        // direction.
        Assert.InRange(Maths.DeltaAngle(0, man.Euler.Y), -90, -60);

        await ChooseGender(player, "Men");
        // Choosing the gender already shown must keep the very same object, while the other gender
        // replaces it and leaves a single avatar.
        Assert.Same(man, player.Find("CreatorSpace/Avatar"));
        await ChooseGender(player, "Women");
        Assert.Equal(_Gender.Women, Assert.Single(player.FindAll("CreatorSpace/Avatar")).Require<CCAsset>().gender);

        // The back key shuts an open list of genders first, and only then leaves the editor.
        await player.Tap("Gender/Title");
        await player.Wait(0.4f);
        await player.Key(Key.Escape);
        await player.Wait(0.4f);
        Assert.True(player.Find<CorvaneDropBox>("Gender")._isCollapsed);
        Assert.False(player.Shows("Creator Shuffle"));

        await player.Key(Key.Escape);
        await player.Wait(0.5f);
        Assert.True(player.Shows("Creator Shuffle"));
        await player.Tap("CreatorSpace/Avatar[0]");
        await player.Tap("Tabs/Mask");
        Assert.Equal("Mask", Marked(player, "Tabs").Object.Name);
    }

    /// <summary>
    /// The caller owns the returned player and must dispose of it.
    /// </summary>
    private static async Task<Scenario> Editing(string avatar)
    {
        var player = await Scenario.SignedOut("en");
        await player.Tap("Creator Shuffle");
        await player.Wait(0.3f);
        await player.Tap($"CreatorSpace/{avatar}");
        await player.Wait(0.6f);
        return player;
    }

    /// <summary>
    /// The list has to be opened by its title before an entry can be tapped.
    /// </summary>
    private static async Task ChooseGender(Scenario player, string gender)
    {
        await player.Tap("Gender/Title");
        await player.Tap($"Gender/{gender}");
        await player.Wait(0.4f);
    }

    /// <summary>
    /// Fails unless exactly one button of the group is active, so each use also checks that no
    /// earlier choice is still marked.
    /// </summary>
    private static ButtonGroup Marked(Scenario player, string group) =>
        Assert.Single(player.Find($"Editor/{group}").GetAllInChildren<ButtonGroup>(), button => button.IsActive);
}
