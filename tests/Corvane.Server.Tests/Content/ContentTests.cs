/*
 * Checks the character creator's files as the server hands them out, and the rule that a locked
 * avatar item needs a grant before it can be worn. The first test downloads what the manifest
 * lists and compares size and hash; the second sends avatars through a peer and compares them with
 * what the server stored.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using Corvane.Mono.CharacterCreator;
using Corvane.Server.Avatars;

namespace Corvane.Server.Tests.Content;

public sealed class ContentTests
{
    [Fact]
    public async Task Every_listed_file_is_served_as_described_and_nothing_else()
    {
        await using var server = await ServerUnderTest.Start();

        var manifest = await server.Http.GetFromJsonAsync<ContentManifest>("content/CC", Wire.FieldsOnly);

        Assert.NotEmpty(manifest!.files);
        foreach (var file in manifest.files)
        {
            var bytes = await server.Http.GetByteArrayAsync($"content/CC/{file.path}");
            Assert.Equal((file.size, file.sha256), (bytes.LongLength, Convert.ToHexStringLower(SHA256.HashData(bytes))));
        }

        // The encoded slashes keep the HTTP client from collapsing the dots itself, so the path
        // reaches the server as written.
        var escape = await server.Http.GetAsync("content/CC/..%2F..%2FStorage/Migrations/001_accounts.sql");
        Assert.Equal(HttpStatusCode.NotFound, escape.StatusCode);
    }

    [Fact]
    public async Task A_locked_item_is_worn_only_by_its_owner_whatever_it_is_called()
    {
        await using var server = await ServerUnderTest.Start();
        var (hats, lastFree) = server.Get<AvatarCatalogue>().ListOf(_Gender.Men, AvatarCategory.Hat);
        var peer = await server.NewPeer();
        // Takes the inventory sent on connecting, so that the later Expect sees the one caused by
        // the grant.
        await peer.Expect("character_inventory");
        async Task<bool> Wears(int hat, _Gender gender = _Gender.Men)
        {
            var avatar = new CCD { gender = gender, CIS_Hat = hat, Name_Hat = "default" };
            peer.Send("edit-character", avatar);
            await peer.Flush();
            var stored = server.Get<Users>().Get(peer.UserId).Avatar == avatar;
            Assert.Equal(stored ? 0 : 1, peer.Take("alert").Count);
            return stored;
        }

        // Tries both sides of each boundary: the last free hat, the first locked one, and an index
        // just off either end of the list.
        Assert.True(await Wears(lastFree));
        Assert.False(await Wears(lastFree + 1));
        Assert.False(await Wears(-1));
        Assert.False(await Wears(hats.Count));

        server.Get<Wardrobe>().Grant(peer.UserId, new AvatarItem(_Gender.Men, AvatarCategory.Hat, hats[lastFree + 1]));
        Assert.Equal([hats[lastFree + 1]], (await peer.Expect<CCUpdateResource>("character_inventory")).man.hats);
        Assert.True(await Wears(lastFree + 1));
        var returned = await server.Connect(peer.Session);
        Assert.Single((await returned.Expect<CCUpdateResource>("character_inventory")).man.hats);
    }
}
