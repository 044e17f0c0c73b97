/*
 * Puts a player card together from small builders and hands its parts to the components that run
 * it. Parts are caught through Keep and out parameters while the tree is built, and the
 * InGameProfileInstance comes last because it requires them all. What appears only on demand
 * starts hidden or with an alpha of 0. Positions are measured from the card's upper centre, with
 * negative values going down, and mostly build on FrameCentre and Below.
 */
namespace Corvane.Mono;

/// <summary>One player card. Its place in the row decides on which side its score and its bubble reach out.</summary>
internal static class PlayerCardTemplate
{
    private const float Frame = 196;
    /// <summary>
    /// Half the frame is 98, so the frame reaches from -6 to -202.
    /// </summary>
    private const float FrameCentre = -104;
    /// <summary>
    /// Just under the name plate, which is centred at -192 and 62 high, and so ends at -223. The
    /// menu and the bubble start from here.
    /// </summary>
    private const float Below = -236;

    /// <summary>
    /// The place counts from 0 in the row and is not the seat. It picks the side of the score in a
    /// versus layout and the side of the bubble in a full row.
    /// </summary>
    public static InGameProfileInstance Build(MatchLayout layout, int place, int count)
    {
        var card = Kit.Box($"Card{place}",
            Alert(out var alert),
            Kit.Box("Face",
                Kit.Box("Portrait", Kit.Picture(null, 0).Keep(out Image portrait).Fill())
                    .With(new Image(), out var background).With(new Mask { Radius = MatchArt.FaceRadius }).Fill(16),
                Ring(out var ringMain, out var ringGlow).Keep(out var ring))
                .On(MatchArt.CardFrame).Clickable(out var face).Size(Frame).CenteredAt(Anchor.UpperCenter, 0, FrameCentre),
            Kit.Box("NamePlate", Kit.Label("Name", MatchArt.PlayerName, out var name).Fill(new Insets(10, 0, 10, 4)))
                .With(new Image(MatchArt.NamePlate), out var plate).Size(228, 62).CenteredAt(Anchor.UpperCenter, 0, FrameCentre - 88),
            (layout.Cards == CardLayout.Versus ? LargeScore(place) : ScoreBadge()).Keep(out Label score).Hidden().Keep(out var scoreBox),
            VoiceMark("Talking").Hidden().Keep(out var talking),
            VoiceMark("Speaking").With(new CanvasGroup { Alpha = 0, BlocksPointer = false }, out var speaking),
            Kit.Picture(null, 170).Named("Emote").CenteredAt(Anchor.UpperCenter, 0, FrameCentre + 4).Hidden().Keep(out Image emote),
            Bubble(place, count, out var message).With(new CanvasGroup { Alpha = 0, BlocksPointer = false }, out var bubble),
            Kit.Grid(2, Theme.Target + 4,
                Kit.GlyphButton("Profile", "identification-card", ButtonStyle.Quiet, out var profile),
                SwitchTemplate.Square("AddFriend", MatchArt.Friend, out var addFriend),
                SwitchTemplate.Square("Mute", MatchArt.Speaker, out var mute),
                Kit.GlyphButton("Report", "flag", ButtonStyle.Danger, out var report))
                .Set<GridLayoutGroup>(grid => grid.Spacing = new Vector2(12)).Named("DropDown").Padded(12).On(Surfaces.Well)
                .Width(256).At(Anchor.UpperCenter, 0, Below).With(new PopIn()).Hidden().Keep(out var dropDown))
            .With(new CorvaneSpeakingIndiactor { _renderer = speaking })
            .With(new ProfileInstanceSizeHandler { profileWidthPercentage = 22, profileHeightMultiplier = 1 });

        // SetData switches this button off on the local player's card, and the portrait must not
        // turn grey there.
        face.GreysWhenOff = false;
        // The emote picture is built in either case; without this component nothing shows it.
        if (layout.ShowsEmotesOnCards)
        {
            card.Add(new CardEmote { icon = emote });
        }

        return card.Add(new InGameProfileInstance
        {
            nameText = name,
            scoreText = score,
            scoreParentObject = scoreBox,
            backgroundButton = face,
            backgroundImage = background,
            levelBackgroundImage = plate,
            timerParent = ring,
            timerMain = ringMain,
            timerGlow = ringGlow,
            avatar = portrait,
            profileMessageObject = bubble,
            profileMessageText = message,
            inGameProfileAlert = alert,
            playerTalkingObject = talking,
            dropDownObject = dropDown,
            addFriendButton = addFriend,
            muteButton = mute,
            reportButton = report,
            profileButton = profile,
        });
    }

    /// <summary>
    /// Both marks lie on the same spot but are switched differently: Talking by its active state,
    /// Speaking by its alpha. The invisible one is still active, so it must not block the pointer.
    /// </summary>
    private static SceneObject VoiceMark(string name) => Kit.Box(name, Kit.Glyph("speaker-high", 44).CenteredAt(Anchor.MiddleCenter, 0, 2))
        .With(new Image(MatchArt.VoiceBadge)).Size(72).CenteredAt(Anchor.UpperCenter, -84, -24);

    // Upside down, so that the radial fill begins and ends behind the name plate.
    private static SceneObject Ring(out Image main, out Image glow) => Kit.Page("Ring",
        Kit.Page("Glow").With(new Image(MatchArt.RingGlow) { FillMethod = FillMethod.Radial }, out glow),
        Kit.Page("Main").With(new Image(MatchArt.Ring) { FillMethod = FillMethod.Radial }, out main))
        .Turned(new Vector3(0, 0, 180)).Hidden();

    private static SceneObject Alert(out InGameProfileAlert alert)
    {
        // Three are enough for the paces that Handle sets. At the fastest, a ring lasts 1.25
        // seconds and a new one leaves every 0.5, so three overlap; at the others at most two do.
        CanvasGroup[] pulses = [Pulse(), Pulse(), Pulse()];
        return Kit.Box("Alert", [.. pulses.Select(pulse => pulse.Object)]).With(new AudioSource(), out var source)
            .With(new InGameProfileAlert { alertTransforms = pulses, audioSource = source, audioClip = Sounds.Tick }, out alert)
            .Size(Frame).CenteredAt(Anchor.UpperCenter, 0, FrameCentre);

        // Starts hidden, because the alert takes an inactive ring for a free one.
        static CanvasGroup Pulse() =>
            Kit.Page("Pulse").With(new Image(MatchArt.Ring) { Color = MatchArt.RingEmpty }).Hidden().Add(new CanvasGroup());
    }

    /// <summary>
    /// The first card has its score on the left, any other on the right. With a width of 164
    /// centred 196 away, 16 units stay free between score and frame.
    /// </summary>
    private static SceneObject LargeScore(int place) => Kit.Label("Score", TextLook.Display.Outlined()).Size(164, 130)
        .CenteredAt(Anchor.UpperCenter, place == 0 ? -196 : 196, FrameCentre);

    /// <summary>
    /// Sits across from the voice marks, at the same height and the same distance from the centre.
    /// </summary>
    private static SceneObject ScoreBadge() => Kit.Row(Kit.Label("Value", TextLook.Strong.In(Theme.Ink))).Named("Score")
        .Padded(new Insets(20, 0, 20, 4)).With(new Image(Surfaces.Glossy(ButtonStyle.Reward, Surfaces.Round, lip: 5)))
        .Height(66).CenteredAt(Anchor.UpperCenter, 84, -24);

    private static SceneObject Bubble(int place, int count, out Label message)
    {
        // The outer bubbles of a full row grow inwards, or they would leave the screen.
        var side = count < 3 ? Anchor.UpperCenter
            : place == 0 ? Anchor.UpperLeft
            : place == count - 1 ? Anchor.UpperRight
            : Anchor.UpperCenter;
        // Moves a bubble at the card's edge 60 units inwards. In a row of three, place 0 gets 60,
        // place 1 gets 0 and place 2 gets -60.
        var inset = (1 - 2 * side.ToFraction().X) * 60;
        var body = Kit.Row(Kit.Label("Message", MatchArt.Bubble, out message)).Named("Body").Padded(new Insets(36, 16))
            .With(new Image(MatchArt.BubbleBody)).At(side, inset, Below - 20);
        // ShowMessage limits the width, this limits the height.
        message.MaxLines = 3;
        // The tail stays in the centre whichever side the body is anchored to, so it still points
        // at the sender's portrait.
        return Kit.Page("Bubble", Kit.Picture(MatchArt.BubbleTail, 36).At(Anchor.UpperCenter, 0, Below + 12), body);
    }
}
