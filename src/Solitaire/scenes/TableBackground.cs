/*
 * Creates the BGCreator, the two holders it fills at the table's depth, and links to both cameras.
 * Equip then loads its four content arrays. BGCreator turns the stored background id into one
 * index and reads all four arrays with it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Solitaire.Content.Tables;
using Solitaire.Services;

namespace Solitaire.Scenes;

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
        // Needed before the creator's Start, which indexes these arrays; they begin empty, so it
        // would throw.
        Equip(creator);
        return creator;
    }

    /// <summary>Gives the background builder every table, by content index.</summary>
    private static void Equip(BGCreator creator)
    {
        // One index list feeds all four arrays, so entry n of each belongs to the same table.
        // BGCreator.replaces maps ids to indices up to 14, so Count must be at least 15.
        var indices = Enumerable.Range(0, TableLibrary.Count).ToArray();
        creator.backgrounds = indices.Select(TableLibrary.Background).ToArray();
        creator.lights = indices.Select(TableLibrary.Light).ToArray();
        creator.postProcesses = indices.Select(TableLibrary.PostProcess).ToArray();
        creator.holderColours = indices.Select(TableLibrary.MarkerColor).ToArray();
    }
}
