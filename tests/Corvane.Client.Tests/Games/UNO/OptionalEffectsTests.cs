/*
 * Puts the optional UNO effects on a running table, starts them together and checks them twice:
 * after half a second they must be showing, and after 1.2 seconds in all they must have ended.
 * They borrow the table's own signs and turn path, so a player has to enter first.
 */
using Corvane.Art;
using CorvaneUNO;

namespace Corvane.Client.Tests.Games.Uno;

/// <summary>The effects that the standard table does without, each put on a running one.</summary>
public sealed class OptionalEffectsTests
{
    private static readonly Color Tint = new(1, 0, 0);

    [Fact]
    public async Task EachShowsItselfAndComesToItsEnd()
    {
        await using var app = await Scenario.SignedIn();
        await new UnoPlayer(app).Enter();
        var (table, signs) = (UnoPlayer.Table.Object, CorvaneUNOTableEffect.Instance._UNOSign);
        var path = UnoPlayer.Table._changeTurnEffect._splineAnimate;
        await app.Wait(1);
        var arrow = table.Add(MeshKit.Quad(1, 1).Shown(new Material()).Hidden()).Add(new CorvaneUNOWhoPunishedArrow());
        var burst = table.Add(new SceneObject("Burst")).Add(new ParticleEffect());
        var punishment = table.Add(new UNOWhoPunishEffect { signs = signs, particles = burst, _coloreffect = Tint });
        var words = table.Add(new SceneObject("Words")).Add(new SpriteRenderer(texture: null));
        var trail = table.Add(new UNOTurnTrailEffect { path = path });
        // A known starting point on the path makes the end of the two moves checkable.
        path.ElapsedTime = 0.75f;

        arrow.SetPunishedArrow(SidePlayersInWorld.Right, Tint, seconds: 1);
        punishment.Play(CorvaneTableEffectType.drawTwo);
        table.Add(new UNOFloatText { words = words }).ShowPopUp("+2");
        trail.Move(RotateDirection.ClockWise, SidePlayersInWorld.Up);
        // The second move follows at once, so it has to take over from the first and still end at
        // the right place.
        trail.Move(RotateDirection.AntiClockWise, SidePlayersInWorld.Right);
        await app.Wait(0.5f);

        Assert.Equal((true, Tint), (arrow.Object.ActiveSelf, arrow.Object.Require<MeshRenderer>().Material.Color));
        Assert.Equal(1, arrow.Object.Forward.X, 0.001f);
        // Drawing two lights the third sign and leaves the others dark.
        Assert.Equal([false, false, true, false], signs.Select(sign => sign.Object.ActiveSelf));
        Assert.Equal(Tint, signs[2].plate.Color);
        Assert.True(Vector3.Dot(words.Object.Forward, Camera.Main!.Object.Forward) > 0.99f);
        Assert.NotNull(words.Material.Texture);

        await app.Wait(0.7f);
        Assert.Equal((false, 1), (arrow.Object.ActiveSelf, words.Object.LocalPosition.Y));
        // The path is a loop, and the time may have passed its end or gone below zero. Repeat
        // brings it back into one round, so 1.25 and 0.25 count as the same place.
        Assert.Equal(0.25f, Maths.Repeat(path.ElapsedTime, 1), 0.001f);
    }
}
