using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>The table background builder with its holders on the table plane and the content of the fifteen tables.</summary>
public static class TableBackground
{
    public static BGCreator Build(Camera angle, Camera topDown)
    {
        var go = new GameObject("BGCreator");
        var holder = new GameObject("Background");
        holder.transform.position = new Vector3(0, 0, TableGeometry.TableZ);
        var lights = new GameObject("Lights");
        lights.transform.position = new Vector3(0, 0, TableGeometry.TableZ);
        var creator = go.AddComponent<BGCreator>();
        creator.mainCamera = angle;
        creator.topDownCamera = topDown;
        creator.bgHolder = holder.transform;
        creator.lightsHolder = lights.transform;
        TableLibrary.Equip(creator);
        return creator;
    }
}
