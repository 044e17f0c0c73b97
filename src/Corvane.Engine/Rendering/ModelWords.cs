namespace Corvane.Engine;

/// <summary>The chainable words in which templates put 3D objects together. All are local to the parent.</summary>
public static class ModelWords
{
    public static SceneObject Placed(this SceneObject o, float x, float y, float z) => o.Placed(new Vector3(x, y, z));

    public static SceneObject Placed(this SceneObject o, Vector3 position)
    {
        o.LocalPosition = position;
        return o;
    }

    public static SceneObject Turned(this SceneObject o, float x, float y, float z) => o.Turned(new Vector3(x, y, z));

    public static SceneObject Turned(this SceneObject o, Vector3 degrees)
    {
        o.LocalEuler = degrees;
        return o;
    }

    public static SceneObject Scaled(this SceneObject o, float factor)
    {
        o.LocalScale = new Vector3(factor);
        return o;
    }

    /// <summary>The materials of every mesh and picture on or below the object, each made its renderer's own.</summary>
    public static IEnumerable<Material> MaterialsInChildren(this SceneObject o) =>
        o.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Materials)
            .Concat(o.GetAllInChildren<SpriteRenderer>().Select(renderer => renderer.Material));

    /// <summary>A new object that shows the mesh.</summary>
    public static SceneObject Shown(this Mesh mesh, Material material, string name = "Model") =>
        new SceneObject(name).With(new MeshRenderer(mesh, material));
}
