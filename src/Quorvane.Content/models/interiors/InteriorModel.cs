/*
 * Turns furnishing recipes into shared meshes and assembles the scene objects that show them.
 * Build and Sample both map a model number to a recipe through Index, then read that recipe's lazy
 * mesh.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>An interior as the game places it: its model, a hit look and a puff for when it leaves.</summary>
public static class InteriorModel
{
    /// <summary>
    /// One lazy mesh per home recipe, in table order, so a shape is built only when first shown and
    /// then shared by its copies.
    /// </summary>
    static readonly Lazy<Mesh>[] meshes =
    [
        .. InteriorRecipes.home.Select(r => new Lazy<Mesh>(() =>
        {
            var b = new MeshBuilder();
            r.build(b);
            return b.Build("interior." + r.name.ToLowerInvariant());
        })),
    ];

    public static int Count => meshes.Length;

    /// <summary>
    /// Index wraps out-of-range numbers: with 10 recipes, 23 gives 3 and -1 gives 9. The second
    /// remainder is what handles negatives.
    /// </summary>
    public static string NameOf(int modelNumber) => InteriorRecipes.home[Index(modelNumber)].name;

    /// <summary>The furnishings won on the other islands share the home island's models for now.</summary>
    static int Index(int modelNumber) => ((modelNumber % meshes.Length) + meshes.Length) % meshes.Length;

    /// <summary>The bare model, for contact sheets.</summary>
    public static GameObject Sample(Game game, int modelNumber)
    {
        var go = new GameObject(game, NameOf(modelNumber));
        go.AddComponent<MeshRenderer>().mesh = meshes[Index(modelNumber)].Value;
        return go;
    }

    /// <summary>
    /// The hit look is a second, half-transparent additive copy of the body's mesh. It and the puff
    /// start inactive, and the returned component holds references to them.
    /// </summary>
    public static QXInteriorObject6 Build(Game game, QXInteriorDic row, Transform? parent = null)
    {
        var root = new GameObject(game, "Interior " + row.idInteriorDic, parent);
        var body = new GameObject(game, "body", root.transform);
        body.AddComponent<MeshRenderer>().mesh = meshes[Index(row.model_number)].Value;
        var hit = new GameObject(game, "hitObject", root.transform);
        var flash = hit.AddComponent<MeshRenderer>();
        flash.mesh = meshes[Index(row.model_number)].Value;
        flash.additive = true;
        flash.unlit = true;
        flash.alpha = 0.5f;
        hit.SetActive(false);
        var puff = Splash.Build(game);
        puff.transform.SetParent(root.transform, false);
        puff.SetActive(false);
        return root.AddComponent(
            new QXInteriorObject6
            {
                body = body,
                hitObject = hit,
                dispearEffect = puff,
                mDic = row,
            }
        );
    }
}
