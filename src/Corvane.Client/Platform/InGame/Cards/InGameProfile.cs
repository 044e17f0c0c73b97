namespace Corvane.Mono;

/// <summary>One seat's portrait: where its avatar is built, and the picture that a camera takes of it.</summary>
public sealed class InGameProfile
{
    /// <summary>The user on this seat, once the cards are built.</summary>
    public int id;
    public required Sprite backGroundImage;
    public required RenderTexture avatarRenderTexture;
    public required CorvaneAvatarInGame avatar;
}
