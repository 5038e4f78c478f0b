/*
 * Setup rebuilds the list from scratch: it destroys the former cards, then makes one from the
 * template for each type.
 */
using System.Numerics;
using Gearhaven.Foundation;
using Gearhaven.Game;

namespace Gearhaven.Vehicles;

/// <summary>One category's vehicle cards, one per entry of <see cref="vehicleTypes"/>, in order.</summary>
public sealed class LandVehicleScrollView : VehicleScrollView
{
    public List<VehicleType> vehicleTypes = [];

    /// <summary>The card template.</summary>
    public Template? prefab;

    public List<VehicleViewElementItemView> listItemViews = [];

    public override void Setup()
    {
        // Without a template the old cards stay as they are.
        if (prefab is null)
        {
            return;
        }

        foreach (var old in listItemViews)
        {
            // A card may already have been destroyed elsewhere, so only live ones are destroyed
            // here.
            if (Engine.Core.Object.IsAlive(old))
            {
                Destroy(old.gameObject);
            }
        }

        listItemViews.Clear();
        foreach (var type in vehicleTypes)
        {
            var card = prefab.Instantiate(contentTransform ?? transform);
            card.transform.localScale = Vector3.One;
            // Uses the template's own view component if it has one, else adds it.
            var view = card.GetComponent<VehicleViewElementItemView>() ?? card.AddComponent<VehicleViewElementItemView>();
            view.vehicleType = type;
            listItemViews.Add(view);
        }
    }
}
