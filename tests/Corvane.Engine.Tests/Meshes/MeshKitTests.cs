/*
 * Builds solids with the mesh kit and compares the volume their triangles enclose with the exact
 * one, listed beside each builder in Solids. Names passes the keys to the theory, which looks the
 * builder up again, so a new entry is tested without more code. A separate test checks which way
 * an open sheet faces.
 */
namespace Corvane.Engine.Tests;

public class MeshKitTests
{
    /// <summary>
    /// Volumes are those of the ideal shapes: the tube is 10 long with radius 0.5, so 2.5π, and its
    /// two round ends add π/6, giving 8π/3.
    /// </summary>
    private static readonly Dictionary<string, (Func<Mesh> Build, float Volume)> Solids = new()
    {
        ["box"] = (() => MeshKit.RoundedBox(new Vector3(1, 2, 3), 0.05f), 6),
        ["ellipsoid"] = (() => MeshKit.Ellipsoid(new Vector3(1, 2, 3), 40), 8 * MathF.PI),
        ["capsule"] = (() => MeshKit.Capsule(1, 4, 40), 10 * MathF.PI / 3),
        ["disc"] = (() => MeshKit.Disc(2, 1, 0.05f, 40), 4 * MathF.PI),
        ["torus"] = (() => MeshKit.Torus(3, 1, 40, 30), 6 * MathF.PI * MathF.PI),
        ["tube"] = (() => MeshKit.Tube([Vector3.Zero, new(0, 3, 4), new(0, 6, 8)], 0.5f, 40), 8 * MathF.PI / 3),
        ["concave, clockwise"] = (() => MeshKit.Extrude([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 2, 0.01f), 6),
        ["mirrored"] = (() => MeshKit.Sphere(1, 40).Moved(3, 0, 0).Paired(), 8 * MathF.PI / 3),
        ["sheared"] = (() => MeshKit.Sphere(1, 40).Deformed(point => point with { X = point.X + point.Y * point.Y }), 4 * MathF.PI / 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        // Away from the origin a hole would distort the sum, as only a closed surface gives the
        // same volume wherever it stands.
        var mesh = Solids[name].Build().Moved(5, -7, 2);
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            volume += Vector3.Dot(a, facing) / 6;
            Assert.True(Vector3.Dot(facing, mesh.Normals[corners[0]] + mesh.Normals[corners[1]] + mesh.Normals[corners[2]]) > 0);
        }

        // Flat facets and rounded edges cut a little off the ideal solid.
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.01f);
    }

    [Fact]
    public void ASurfaceFacesTheSideItsPictureReadsFrom()
    {
        var sheet = MeshKit.Surface(2, 2, (u, v) => new Vector3(u, -v, 0));

        Assert.All(sheet.Normals, normal => Assert.Equal(MeshKit.Quad().Normals[0], normal));
    }
}
