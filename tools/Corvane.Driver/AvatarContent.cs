using Corvane.Mono.CharacterCreator;
using Corvane.Protocol;

namespace Corvane.Driver;

/// <summary>Avatars for a scene that does not run the app's start-up.</summary>
public static class AvatarContent
{
    /// <summary>Readies the current stage's catalogues from the files that the server would send.</summary>
    public static void Install()
    {
        foreach (var catalogue in new[] { SkinedMeshContainer.Men, SkinedMeshContainer.Women })
        {
            var server = typeof(Server.Avatars.AvatarCatalogue).Assembly;
            var name = server.GetManifestResourceNames().Single(name => name.Replace('\\', '/') == $"Content/CC/{catalogue.ContentPath}");
            using var file = new StreamReader(server.GetManifestResourceStream(name)!);
            catalogue.Read(file.ReadToEnd());
            catalogue.LoadDefualtAssets().MoveNext();
            catalogue.LoadReferences().MoveNext();
        }
    }

    /// <summary>A record such as the creator's shuffle makes.</summary>
    public static CCD Shuffled(_Gender gender) =>
        SkinedMeshContainer.For(gender).CreateCharacterRandom2(Art.AvatarModels.Empty(), gender).Selection with { gender = gender };
}
