/*
 * Walks object hierarchies depth first, from the surface's own object or from each root of its
 * scene, and appends a source for each component that yields one. The modifier in force is handed
 * down the recursion. Bake passes the same list and set for all surfaces, so a component covered
 * by two of them is baked once.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Navigation;

/// <summary>Gathers the baking input of surfaces: shapes on active objects, with modifiers applied.</summary>
internal static partial class NavMeshSourceCollector
{
    internal static void Collect(NavMeshSurface surface, List<NavMeshBuildSource> into, HashSet<Component> seen)
    {
        if (surface.collectObjects == CollectObjects.Children)
        {
            Walk(surface.gameObject, surface.layerMask, null, into, seen);
            return;
        }

        foreach (var root in surface.gameObject.scene.GetRootGameObjects())
        {
            Walk(root, surface.layerMask, null, into, seen);
        }
    }

    private static void Walk(GameObject go, LayerMask mask, NavMeshModifier? inherited, List<NavMeshBuildSource> into, HashSet<Component> seen)
    {
        if (!go.activeInHierarchy)
        {
            return;
        }

        var own = go.GetComponent<NavMeshModifier>();
        // The nearest enabled modifier replaces the inherited one as a whole; a disabled one
        // counts as absent.
        var modifier = own is { enabled: true } ? own : inherited;
        if (modifier is { ignoreFromBuild: true })
        {
            return;
        }

        // The mask filters only this object's components; its children are still visited and
        // tested on their own layers.
        if (mask.Contains(go.layer))
        {
            var components = go.GetComponents<Component>();
            foreach (var c in components)
            {
                var source = default(NavMeshBuildSource);
                var found = c is INavMeshSourceShape provider
                    ? (c is not Behaviour b || b.enabled) && provider.TryGetNavMeshSource(out source)
                    : TryColliderSource(c, out source);
                // Only components that gave a source are recorded in the set.
                if (found && seen.Add(c))
                {
                    if (modifier is { overrideArea: true })
                    {
                        source.area = modifier.area;
                    }

                    into.Add(source);
                }
            }
        }

        // A modifier limited to its own object is swapped back here, so children continue with
        // what the ancestors set.
        var childModifier = modifier is { applyToChildren: false } && ReferenceEquals(modifier, own) ? inherited : modifier;
        var t = go.transform;
        for (var i = 0; i < t.childCount; i++)
        {
            Walk(t.GetChild(i).gameObject, mask, childModifier, into, seen);
        }
    }
}
