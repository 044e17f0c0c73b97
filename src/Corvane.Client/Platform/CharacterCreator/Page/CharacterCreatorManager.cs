/*
 * Runs the creator's modes over two catalogues, one for each gender, and keeps the one being
 * edited in Gender and TempContainer. EnterShaffelMode builds an avatar of each; tapping one leads
 * through CCAsset to EnterEditModeAfterShffel, which drops the other. EnterEditModeWithData and
 * EnterPreviewMode rebuild the stored avatar instead, with and without the editor. ShowPanel
 * switches panels and, for the editor, opens the body tab, so the avatar has to be built first.
 * What saving and going back do depends on the EditMode flags.
 */
namespace Corvane.Mono.CharacterCreator;

/// <summary>The character creator: choosing one of two shuffled avatars, editing an avatar, and showing the stored one.</summary>
public sealed partial class CharacterCreatorManager : Component
{
    public CCAndLoginPanel _ccAndLoginPanel = null!;
    public bool EditModeFromProfileIsOn;
    public bool EditModeAfterShaffle;
    /// <summary>
    /// The shared instances, so comparing TempContainer with Men tells which gender is being
    /// edited.
    /// </summary>
    public SkinedMeshContainer Men = SkinedMeshContainer.Men;
    public SkinedMeshContainer Women = SkinedMeshContainer.Women;

    /// <summary>Of the avatar being edited.</summary>
    public _Gender Gender;

    /// <summary>The catalogue being edited.</summary>
    public SkinedMeshContainer TempContainer = SkinedMeshContainer.Men;

    public required SceneObject menCharacterPos;
    public required SceneObject womenCharacterPos;
    public required SceneObject Shaffle_panel;
    public required Button Shaffle_button;
    public required Button SignIn_button;
    public required SceneObject CreatorPanel;
    public required CorvaneDropBox changeGenderDropBox;
    public required Button SaveButton;
    public required Button BackButton;

    private SceneObject Space => _ccAndLoginPanel._characterCreatorSpace;

    public void EnterShaffelMode()
    {
        MoveCamera(ShufflePose);
        ShowPanel(0);
        Shaffle_button.Interactable = true;
        Shuffle();
    }

    public void EnterEditModeAfterShffel(_Gender gender)
    {
        RemoveActionOfButtons();
        // A shuffle still running would go on to build an avatar or make both tappable again.
        StopAllRoutines();
        Shaffle_button.Interactable = false;
        EditModeAfterShaffle = true;
        // Has to come first: it sets TempContainer, by which the steps below delete the other
        // avatar, allow turning and fill the tabs.
        Edit(gender);
        (TempContainer == Men ? Women : Men).DeleteChatacter();
        Allow(TempContainer, selector: false, rotator: true);
        ShowPanel(1);
        SetActionOfButtons();
    }

    public void EnterEditModeWithData()
    {
        RemoveActionOfButtons();
        MoveCamera(ProfileEditPose);
        if (ShowStoredAvatar(withArrow: false))
        {
            EditModeFromProfileIsOn = true;
            ShowPanel(1);
            SetActionOfButtons();
        }
    }

    public void EnterPreviewMode()
    {
        if (ShowStoredAvatar(withArrow: true))
        {
            MoveCamera(PreviewPose);
            ShowPanel(-1);
        }
    }

    /// <param name="index">-1 for no panel, 0 for the shuffle's, 1 for the editor's.</param>
    public void ShowPanel(int index)
    {
        if (index is < -1 or > 1)
        {
            return;
        }

        Shaffle_panel.SetActive(index == 0);
        CreatorPanel.SetActive(index == 1);
        // Showing any other panel clears the flag, while the editor leaves it as it was, so it can
        // be set before ShowPanel(1) is called.
        EditModeAfterShaffle &= index == 1;
        if (index == 1)
        {
            changeGenderDropBox._currentItemSelected = TempContainer == Men ? 0 : 1;
            changeGenderDropBox.ChangeLogoTitleButton();
            DefulteLoad();
        }
    }

    public void ActiveCCAssetInShffelMode(bool selector, bool rotator)
    {
        Allow(Men, selector, rotator);
        Allow(Women, selector, rotator);
    }

    public void DeleteCCAsset()
    {
        Men.DeleteChatacter();
        Women.DeleteChatacter();
    }

    protected override void OnEnabled()
    {
        global_cam?.Enabled = false;
        cc_cam.Enabled = true;
        Shaffle_button.Clicked += Shuffle;
        SaveButton.Clicked += SaveCharacterClick;
        BackButton.Clicked += backOnProfileInEditMode;
        SignIn_button.Clicked += SignInClickInShaffelMode;
        changeGenderDropBox.OnChangeItem += ChangeGenderDropBox_OnChangeItem;
        SetActionOfButtons();
    }

    protected override void OnDisabled()
    {
        global_cam?.Enabled = true;
        cc_cam.Enabled = false;
        // Clears what OnEnabled added, so that enabling the page again does not make one click run
        // a handler twice.
        Array.ForEach([Shaffle_button, SaveButton, SignIn_button, BackButton], button => button.RemoveAllListeners());
        changeGenderDropBox.OnChangeItem -= ChangeGenderDropBox_OnChangeItem;
        RemoveActionOfButtons();
        StopCamera();

        // The page takes its avatars with it, so an editor left open would come back with nothing to edit.
        CreatorPanel.SetActive(false);
        EditModeFromProfileIsOn = false;
    }

    private static CCAsset? ModelOf(SkinedMeshContainer catalogue) => catalogue.EditorBuild?.parent.Get<CCAsset>();

    private void Allow(SkinedMeshContainer catalogue, bool selector, bool rotator)
    {
        // Without a build there is no model and nothing happens. CCM is set here too, since a
        // press reaches the manager through it.
        if (ModelOf(catalogue) is { } model)
        {
            (model.SelectorEnable, model.RotatorEnable, model.CCM) = (selector, rotator, this);
        }
    }

    /// <summary>
    /// Keeps the pair in step: a save takes the gender from one and the parts from the other.
    /// </summary>
    private void Edit(_Gender gender) => (Gender, TempContainer) = (gender, gender == _Gender.Men ? Men : Women);

    /// <summary>
    /// Returns false before it touches anything if no avatar is stored. Otherwise the record is
    /// read before the build, since its gender picks the catalogue that builds it.
    /// </summary>
    private bool ShowStoredAvatar(bool withArrow)
    {
        if (!CorvaneRWData.FileExist(SkinedMeshContainer.FileName))
        {
            return false;
        }

        // Both, since an unsaved avatar of the other gender may still be standing there.
        DeleteCCAsset();
        var record = CorvaneRWData.LoadJson<CCD>(SkinedMeshContainer.FileName);
        Edit(record.gender);
        TempContainer.EditCharacter(record, Space);
        ModelOf(TempContainer)?.EnableIndicatorSelector(withArrow);
        Allow(TempContainer, selector: false, rotator: true);
        return true;
    }

    private void Shuffle() => StartRoutine(ShaffleCharacters());

    private IEnumerator<Wait> ShaffleCharacters()
    {
        yield return Wait.For(Men.CreateCharacter(menCharacterPos, _Gender.Men, Space));
        yield return Wait.For(Women.CreateCharacter(womenCharacterPos, _Gender.Women, Space));
        // Choosing is allowed here only after the waits for both avatars, the men's first and then
        // the women's.
        foreach (var catalogue in new[] { Men, Women })
        {
            ModelOf(catalogue)?.OnSelectEffect();
            ModelOf(catalogue)?.EnableIndicatorSelector(true);
            Allow(catalogue, selector: true, rotator: false);
        }
    }

    private void ChangeGenderDropBox_OnChangeItem(int id)
    {
        var gender = id == 0 ? _Gender.Men : _Gender.Women;
        // An id other than 0 or 1, or the gender already being edited, keeps the avatar and only
        // reopens the body tab. A real change makes a new avatar, so unsaved choices are lost.
        if (id is 0 or 1 && gender != Gender)
        {
            DeleteCCAsset();
            Edit(gender);
            TempContainer.CreateCharacter(gender, Space);
            TempContainer.parent?.Appear();
            Allow(TempContainer, selector: false, rotator: true);
        }

        DefulteLoad();
    }

    private void SaveCharacterClick()
    {
        // Writes the file before anything else, because the profile path below rebuilds its
        // preview from that file.
        var record = TempContainer.SaveCharacter(Gender);
        RemoveActionOfButtons();
        // After a shuffle this switches turning off, and Dance switches it on again a second
        // later.
        Allow(TempContainer, selector: false, rotator: EditModeFromProfileIsOn);
        if (EditModeFromProfileIsOn)
        {
            CorvaneNetwork.Instance.EditCCToServer(record);
            CorvaneAnalytics.instance.ProfileEditStyleDone();
            backOnProfileInEditMode();
            return;
        }

        MoveCamera(SavedPose);
        _ccAndLoginPanel.ShowSignUpPanel();
        ModelOf(TempContainer)?.Dance(Gender);
        CorvaneUIParticle.Instance?.PlayConfettiFullscreen();
        ShowPanel(-1);
    }

    private void backOnProfileInEditMode()
    {
        DeleteCCAsset();
        RemoveActionOfButtons();
        if (EditModeFromProfileIsOn)
        {
            CorvaneUIManager.Instance?.LoadFloatPage("panel_profile");
            CorvaneUIManager.Instance?.EnableNavigationBar(true);
            NavigationBarsManager.Instance?.UpdateNavigationBar("panel_profile");
            // Rebuilds the avatar from the stored file: the new one after a save, the earlier one
            // if the user went back without saving.
            EnterPreviewMode();
            EditModeFromProfileIsOn = false;
        }
        else if (EditModeAfterShaffle)
        {
            // The avatar is gone, so the editor must not take another tap in the meantime.
            ShowPanel(-1);
            // ShowPanel(-1) has cleared EditModeAfterShaffle, so another press of the back button
            // during this tenth of a second starts no second shuffle.
            Tweens.After(0.1f, () =>
            {
                EnterShaffelMode();
                ActiveCCAssetInShffelMode(selector: true, rotator: false);
            }).For(Object);
        }
    }

    private void SignInClickInShaffelMode()
    {
        // Keeps a tap on either avatar from starting an edit once the sign-in panel is up.
        ActiveCCAssetInShffelMode(selector: false, rotator: false);
        _ccAndLoginPanel.ShowSignInPanel();
    }
}
