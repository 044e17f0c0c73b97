namespace Corvane.Art;

/// <summary>The colours and surfaces of chats and profiles.</summary>
public static class SocialArt
{
    public static readonly Color Online = new(0, 0.8180354f, 1, 1);
    public static readonly Color Offline = new(0.049f, 0.49f, 0.54f, 1);

    /// <summary>
    /// The friend button while it would make a friend, and while it would end a friendship or withdraw a request: what ends
    /// something never looks like the button that invites.
    /// </summary>
    public static Sprite Befriending => Surfaces.Glossy(ButtonStyle.Go);
    public static Sprite Parting => Surfaces.Glossy(ButtonStyle.Quiet);

    /// <summary>Tones down the glow at the top of a page, which is as bright as other people's bubbles.</summary>
    public static readonly Color ChatGround = Theme.Ground.WithAlpha(0.6f);

    public static readonly TextLook Message = TextLook.Body.Wrapped;
    public static readonly TextLook Sender = TextLook.Tag.In(Theme.Accent).Start;
    public static readonly TextLook OnColor = TextLook.Small.In(Theme.Text.WithAlpha(0.8f));

    /// <summary>In place of the face of somebody who is no longer in a group.</summary>
    public static Sprite Departed { get; } = Sprite.Painted(new Vector2(100), canvas =>
        Icons.PaintGlyph(canvas, "user", new SkiaSharp.SKRect(20, 18, 80, 78), Theme.Quiet));

    public static Sprite OwnBubble => Surfaces.Flat(ButtonStyle.Secondary.Bottom.Darker(0.1f), 42);

    public static Sprite OtherBubble => Surfaces.Flat(Theme.Raised, 42);

    /// <summary>Rises from the bottom of the screen, over a 3D room.</summary>
    public static Sprite Sheet => Surfaces.Flat(Theme.Ground, Theme.Radius + Theme.Gap);

    /// <summary>A pill or a well that lets a coloured tile show through.</summary>
    public static Sprite Shade => Surfaces.Flat(Theme.Well.WithAlpha(0.42f));
}
