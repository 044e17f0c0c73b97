/*
 * Checks the avatar catalogues for men and women: which items they hold, how a saved CCD record
 * becomes a built avatar, and what shuffled avatars and portraits look like. A record goes through
 * CreateCharacterWithData or EditCharacter, and the tests compare the resulting Selection, or the
 * SkinTag objects left on the armature, with what was asked for. The catalogues and their
 * EditorBuild are reached through static members, so an editing test has to call EditCharacter
 * before it uses Change or Worn. Each test gets its own driver, whose start-up installs the
 * content.
 */
using Corvane.Mono;
using Corvane.Mono.CharacterCreator;
using Corvane.Protocol;
using static Corvane.Mono.CharacterCreator._OrganCategory;

namespace Corvane.Client.Tests;

public sealed class AvatarBuilderTests : IAsyncDisposable
{
    /// <summary>
    /// The starting record that tests vary using "with". Hair 2 and hat 1 are not item 0, so a
    /// fallback to 0 shows up in an assertion.
    /// </summary>
    private static readonly CCD Plain = new()
    {
        gender = _Gender.Men,
        Name_Head = "default",
        Name_Body = "default",
        Name_Hair = "default",
        CIS_Hair = 2,
        Name_Hat = "default",
        CIS_Hat = 1,
    };

    private readonly AppDriver _app = new(_ => AvatarContent.Install());

    private static SkinedMeshContainer Men => SkinedMeshContainer.Men;

    public ValueTask DisposeAsync() => _app.DisposeAsync();

    /// <summary>
    /// Indexes that fit the catalogue must come back unchanged. The record gives no names for
    /// beard, eyes or skin colour, so the names asserted below are filled in from the catalogue:
    /// skin colour 12, for example, becomes "Peach".
    /// </summary>
    [Theory]
    [InlineData(_Gender.Men, 6, 1, 1, 3)]
    [InlineData(_Gender.Women, 3, 2, 4, 0)]
    public void EveryItemLoadsAndTheShopsDefaultAvatarIsValid(_Gender gender, int head, int body, int hair, int beard)
    {
        var catalogue = SkinedMeshContainer.For(gender);
        var record =
            Plain with { CIS_Head = head, CIS_Body = body, CIS_Hair = hair, CIS_BeardMask = beard, CIS_SkinColor = 12, CIS_EyePallets = 7 };

        var built = catalogue.CreateCharacterWithData(AvatarModels.Empty(), record).Selection;

        Assert.Equal((head, body, hair), (built.CIS_Head, built.CIS_Body, built.CIS_Hair));
        Assert.Equal(("default", "default", "Peach"), (built.Name_BeardMask, built.Name_EyePallets, built.Name_SkinColor));
        Assert.All(Enum.GetValues<_OrganCategory>().SelectMany(catalogue.ItemsOf), item =>
        {
            Assert.NotNull(item.logo);
            // Lock and name must agree in both directions: an item called "default" is free, and
            // an item with another name starts locked.
            Assert.Equal(item.Lock, item.name != "default");
        });

        // The shuffle draws from all of these, and the server refuses what is not owned.
        Assert.DoesNotContain(new[] { Head, Hair, Eye, EyeBrow, Beard }.SelectMany(catalogue.ItemsOf), item => item.Lock);
    }

    [Theory]
    [InlineData(_Gender.Men, 5)]
    [InlineData(_Gender.Women, 0)]
    public void EachCatalogueOffersEnoughItemsAllDifferentAndSomeForTheShop(_Gender gender, int beards)
    {
        var catalogue = SkinedMeshContainer.For(gender);
        // Categories without items are left out here, while the minimum counts below are checked
        // per gender: the beard minimum is 5 for men and 0 for women.
        var lists = Enum.GetValues<_OrganCategory>().Select(catalogue.ItemsOf).Where(items => items.Count > 0);
        (_OrganCategory Category, int Least)[] wanted =
            [(Head, 8), (Body, 8), (Hair, 8), (Glass, 5), (_OrganCategory.Mask, 4), (Hat, 6), (Eye, 8), (EyeBrow, 5), (Beard, beards)];

        // The first hair, glasses, mask, hat and beard stand for wearing none.
        Assert.All(wanted, want => Assert.True(
            catalogue.ItemsOf(want.Category).Count(item => item.recipe.Shape != "none") >= want.Least, $"{gender} {want.Category}"));
        Assert.All(lists, items => Assert.Equal(items.Count, items.DistinctBy(item => item.recipe.Key).Count()));
        // These four categories must each hold a locked item, so that the shop has something to
        // sell in them.
        Assert.All(new[] { Body, Glass, _OrganCategory.Mask, Hat }, category => Assert.Contains(catalogue.ItemsOf(category), item => item.Lock));
        Assert.Equal(14, catalogue.SkinColorPallets.DistinctBy(color => color.RGB).Count());
        Assert.All(
            new[] { catalogue.HairColorPallets, catalogue.EyeBrowColor, catalogue.BeardColor1, catalogue.BeardColor2 },
            palette => Assert.True(palette.Count > 1 && palette.DistinctBy(color => color.RGB).Count() == palette.Count));
    }

    /// <summary>
    /// A name and index that disagree fall back to item 0, so comparing the six worn indexes before
    /// and after the build catches a bot whose record no longer fits the catalogue.
    /// </summary>
    [Fact]
    public void EveryBotWearsWhatItWasDressedIn() => Assert.All(Server.Matchmaking.BotCast.All, bot =>
    {
        static int[] Worn(CCD record) =>
            [record.CIS_Head, record.CIS_Body, record.CIS_Hair, record.CIS_Glass, record.CIS_Mask, record.CIS_Hat];

        var built = SkinedMeshContainer.For(bot.Avatar.gender).CreateCharacterWithData(AvatarModels.Empty(), bot.Avatar);
        Assert.Equal(Worn(bot.Avatar), Worn(built.Selection));
    });

    [Fact]
    public void ARecordThatDoesNotMatchTheCatalogueFallsBack()
    {
        // Each field breaks in its own way: the hat index 1 exists but its name differs, head 99
        // is past the end and body -1 is below the start. All three become 0, while hair 2, which
        // does match, stays. The skin colour is treated differently and keeps both its index 14
        // and its name.
        var record = Plain with { Name_Hat = "other", CIS_Head = 99, CIS_Body = -1, CIS_SkinColor = 14, Name_SkinColor = "kept" };

        var built = Men.CreateCharacterWithData(AvatarModels.Empty(), record).Selection;

        Assert.Equal((0, 0, 0, 2), (built.CIS_Hat, built.CIS_Head, built.CIS_Body, built.CIS_Hair));
        Assert.Equal((14, "kept"), (built.CIS_SkinColor, built.Name_SkinColor));
    }

    /// <summary>
    /// What is chosen and what is worn are separate. The ninja mask takes hair and hat off the
    /// model, yet Selection still holds hat 1.
    /// </summary>
    [Fact]
    public void AMaskThatRulesOutHatsLeavesNoHairUntilItComesOff()
    {
        Men.EditCharacter(
            Plain with { CIS_Mask = Men.GetIndexItem(_OrganCategory.Mask, "m_ninja"), Name_Mask = "m_ninja" }, _app.Stage.Root);
        Assert.Equal([_OrganCategory.Mask], Worn());
        Assert.Equal(1, Men.EditorBuild!.Selection.CIS_Hat);

        Change(_OrganCategory.Mask, 0);
        Change(Hat, 0);

        // Hair is back although nobody chose it again. Mask and hat are listed too, because an
        // item 0 put on through Change still carries a tag.
        Assert.Equal([Hair, _OrganCategory.Mask, Hat], Worn());
        Assert.Equal(Men.HairColorPallets[0].RGB, Men.EditorBuild.Slot(Hair)!.Require<MeshRenderer>().Material.Color);
    }

    /// <summary>
    /// The hat goes on first and the hair second, because it is the later choice that removes the
    /// earlier one. Selection keeps the hood's index until Reconcile brings it in line with the
    /// model, so Reconcile has to run before SaveCharacter for the saved hat to be 0.
    /// </summary>
    [Fact]
    public void AHatThatAHairTookOffIsNotSaved()
    {
        var hood = Men.GetIndexItem(Hat, "m_bear");
        Men.EditCharacter(Plain with { CIS_Hat = hood, Name_Hat = "m_bear" }, _app.Stage.Root);

        Change(Hair, 3);
        Assert.DoesNotContain(Hat, Worn());
        Assert.Equal(hood, Men.EditorBuild!.Selection.CIS_Hat);

        Men.Reconcile();
        var saved = Men.SaveCharacter(_Gender.Men);
        Assert.Equal((0, 3), (saved.CIS_Hat, saved.CIS_Hair));
        // Reading the record back must give an equal value, which covers the fields not named in
        // the assertion above.
        Assert.Equal(saved, Men.LoadExistCharacter());
    }

    [Fact]
    public void UnlockingSkipsUnknownNamesAndLastsUntilTheNextStartUp()
    {
        // The item object itself is held, so the later assertions see its Lock change in place.
        var crown = Men.Hats[Men.GetIndexItem(Hat, "m_crown")];
        var locked = Men.Hats.Count(hat => hat.Lock);

        // The update is an enumerator and does nothing until MoveNext; one step is enough to
        // unlock. The locked count drops by exactly one, for the crown: "nobody" and the
        // upper-case "M_WIZARD" unlock nothing, and a null list is passed over.
        Men.UpdateCategoreis(new UpdateData { heads = ["nobody"], hats = ["M_WIZARD", "m_crown"], bodies = null! }).MoveNext();
        Assert.False(crown.Lock);
        Assert.Equal(locked - 1, Men.Hats.Count(hat => hat.Lock));

        // Loading the defaults again locks the same crown object, so an unlock does not outlive a
        // fresh start.
        Men.LoadDefualtAssets().MoveNext();
        Assert.True(crown.Lock);
        // A name that is not found gives -1, which callers must not use as an index.
        Assert.Equal((-1, -1), (Men.GetIndexItem(Hat, "nobody"), Men.GetIndexItem(HairColor, "default")));
    }

    /// <summary>
    /// A hundred draws stand in for the random choice. If dressing up is an even chance, about 50
    /// wear a mask, and the limits 25 and 75 lie five standard deviations away, so a chance failure
    /// is very rare.
    /// </summary>
    [Fact]
    public void ShuffledAvatarsWearAllThreeFreeAccessoriesOrNone()
    {
        var women = Enumerable.Range(0, 100).Select(_ => AvatarContent.Shuffled(_Gender.Women)).ToList();

        Assert.InRange(women.Count(avatar => avatar.CIS_Mask > 0), 25, 75);
        Assert.All(women, avatar =>
        {
            // The three indexes are reduced to "above 0 or not", and one distinct answer must
            // remain. Indexes (3, 2, 4) give only true and pass; (3, 0, 4) gives true and false
            // and fails.
            Assert.Single(new[] { avatar.CIS_Mask, avatar.CIS_Glass, avatar.CIS_Hat }.DistinctBy(index => index > 0));
            Assert.All([avatar.Name_Body, avatar.Name_Mask, avatar.Name_Glass, avatar.Name_Hat], name => Assert.Equal("default", name));
            Assert.Equal((0, 0, 0), (avatar.CIS_BeardMask, avatar.CIS_BeardColor1, avatar.CIS_BeardColor2));
        });
    }

    [Fact]
    public void AShuffledMansBrowsAndBeardGoWithHisHair()
    {
        var men = Enumerable.Range(0, 100).Select(_ => AvatarContent.Shuffled(_Gender.Men)).ToList();
        // Colours are compared by name because each palette has its own order and length, so equal
        // indexes need not mean equal colours.
        static string NameIn(List<ColorPallet> palette, int index) => palette[index].ColorName;

        Assert.True(men.Select(man => man.CIS_HairColor).Distinct().Count() > 8, "the hair colours are drawn from the whole palette");
        Assert.All(men, man =>
        {
            var hair = NameIn(Men.HairColorPallets, man.CIS_HairColor);
            var (brows, beard) = (NameIn(Men.EyeBrowColor, man.CIS_EyeBrowColor), NameIn(Men.BeardColor1, man.CIS_BeardColor1));
            Assert.Equal(beard, NameIn(Men.BeardColor2, man.CIS_BeardColor2));
            // When the brow palette has a colour of the same name as the hair, brows and beard
            // must both use it. Other hair colours are only required to have matching beard
            // colours, checked above.
            if (Men.EyeBrowColor.Any(colour => colour.ColorName == hair))
            {
                Assert.Equal((hair, hair), (brows, beard));
            }
        });
        // Ocean stands for a hair colour that brows cannot copy, so a substitute is expected. The
        // "or" words belong to the pattern after "is", so the Ocean condition applies to all three
        // names.
        Assert.Contains(men, man => NameIn(Men.HairColorPallets, man.CIS_HairColor) == "Ocean"
            && NameIn(Men.EyeBrowColor, man.CIS_EyeBrowColor) is "Silver" or "Ash" or "Raven");
    }

    [Fact]
    public async Task APortraitLeavesTheEditedAvatarAloneAndReleasesTheOneItReplaces()
    {
        Men.EditCharacter(Plain, _app.Stage.Root);
        // The edited avatar's material is kept from before the portraits, to show later that skin
        // colour 5 of the first portrait did not leak into it.
        var editedSkin = Men.EditorBuild!.Ref_Head!.Material;
        var row = _app.Stage.Add(Kit.Screen("Row", 0, Kit.Picture(null, 300).Hidden().Keep(out Image image)));
        var view = row.Add(new CorvaneProfileAvatar { avatarImage = image });
        view.SetProfilePicture(Plain with { CIS_SkinColor = 5 }, row, 128, 128, CharacterCameraViewMode.Face);
        // Both references are taken now because the second picture overwrites these fields, and
        // the test must still reach the old texture and model to see them released.
        var (texture, model) = (view._rtReference!, view._refAvatar!);

        view.SetProfilePicture(Plain with { gender = _Gender.Other }, 0, 0.25f, row, CharacterCameraViewMode.UpperBody);
        await _app.Frames();

        Assert.Equal(Men.SkinColorPallets[0].RGB, editedSkin.GetColor("_MainColor"));
        Assert.True(texture.IsReleased && model.IsDestroyed);
        // Gender Other is built from the women's catalogue.
        Assert.Same(SkinedMeshContainer.Women.parent, view._refAvatar!.Object);
        Assert.Equal((300, 0.5f), (view._rtReference!.Width, view._refAvatar.cam.OrthographicSize));
        Assert.Equal(1.611f, view._refAvatar.cam.Object.LocalPosition.Y, 3);
        Assert.InRange(view._refAvatar.Object.Position.Y, 50, 499);
    }

    [Fact]
    public async Task NoMovementTearsTheSkeletonOrSinksAFoot()
    {
        // Static properties need no instance, hence GetValue(null). OfType drops values that are
        // not gestures, and Union adds the emotes without repeating a gesture that is already in
        // the list.
        var gestures = typeof(AvatarClips).GetProperties().Select(property => property.GetValue(null)).OfType<Gesture>()
            .Union(AvatarEmotes.All);
        var figures = gestures.SelectMany(gesture => new[] { gesture, gesture.Seated })
            .Select(gesture => _app.Stage.Add(AvatarModels.Empty(AvatarClips.Controller(gesture)))
            .Set<Animator>(animator => animator.Phase = 0))
            .ToList();

        // Forty steps of three frames sample 120 frames of each gesture, standing and seated, all
        // starting from phase 0. Every bone from the hips down the hierarchy must stay between
        // 0.05 and 2.2 in height; a torn joint or a sunken foot leaves that range.
        for (var step = 0; step < 40; step++)
        {
            await _app.Frames(3);
            Assert.All(figures.SelectMany(figure => figure.Find("Hips")!.SelfAndDescendants()),
                bone => Assert.InRange(bone.Position.Y, 0.05f, 2.2f));
        }
    }

    /// <summary>
    /// ChangeOrgan_UI takes only an index, so the category must be set first or the index would
    /// apply to whichever category was selected before.
    /// </summary>
    private static void Change(_OrganCategory category, int index)
    {
        Men.SetCategory_UI(category);
        Men.ChangeOrgan_UI(index);
    }

    /// <summary>
    /// Reads the model rather than the record. Objects already marked for removal are skipped,
    /// since they can still hang on the armature. The result is in enum order, so expected arrays
    /// must be written in that order too.
    /// </summary>
    private static _OrganCategory[] Worn() =>
    [
        .. Men.EditorBuild!.armature.GetAllInChildren<SkinTag>().Where(tag => !tag.Object.IsDoomed).Select(tag => tag.skinCategory).Order(),
    ];
}
