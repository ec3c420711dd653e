using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>The table background builder with its holders and the content of the fifteen tables.</summary>
public static class TableBackground
{
    private const int Tables = 15;

    public static BGCreator Build(Camera angle, Camera topDown)
    {
        var go = new GameObject("BGCreator");
        var holder = new GameObject("Background");
        holder.transform.position = new Vector3(0, 0, KlondikeLayout.TableZ);
        var lights = new GameObject("Lights");
        var creator = go.AddComponent<BGCreator>();
        creator.mainCamera = angle;
        creator.topDownCamera = topDown;
        creator.bgHolder = holder.transform;
        creator.lightsHolder = lights.transform;
        creator.backgrounds = Enumerable.Range(0, Tables).Select(_ => Felt()).ToArray();
        creator.lights = Enumerable.Range(0, Tables).Select(_ => new Prefab("Light", p => new GameObject("Light", p))).ToArray();
        creator.postProcesses = Enumerable.Range(0, Tables).Select(_ => new PostProcessProfile()).ToArray();
        creator.holderColours = Enumerable.Range(0, Tables).Select(_ => new Color(1, 1, 1, 0.35f)).ToArray();
        return creator;
    }

    private static Prefab Felt() => new("Felt", parent =>
    {
        var go = new GameObject("Felt", parent);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Quad(60, 40);
        renderer.material = new Material(Texture2D.Solid(Color.FromHex("#145A32")));
        return go;
    });
}
