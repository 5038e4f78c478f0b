using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles;

/// <summary>
/// The script on the root of a vehicle model: the parts the play screen moves and reads, and the
/// premium slots. A pair slot holds [standard, premium]; a single slot is there only when premium.
/// Nothing runs per frame.
/// </summary>
public abstract class VehicleScript : Behaviour
{
    /// <summary>The two completion texts, in order.</summary>
    public abstract TextMesh3D?[] CompletionTexts { get; }

    /// <summary>The material whose "_CutOff" shows the finished look.</summary>
    public abstract Material? ProgressMaterial { get; }

    /// <summary>Shows the standard part; when <paramref name="isEquipped"/>, the premium part instead.</summary>
    public static void EquipPair(GameObject?[] pair, bool isEquipped)
    {
        if (pair.Length < 2)
        {
            return;
        }

        pair[0]?.SetActive(true);
        pair[1]?.SetActive(false);
        if (isEquipped)
        {
            pair[0]?.SetActive(false);
            pair[1]?.SetActive(true);
        }
    }

    /// <summary>Hides the premium part; shows it when <paramref name="isEquipped"/>.</summary>
    public static void EquipSingle(GameObject? single, bool isEquipped)
    {
        single?.SetActive(false);
        if (isEquipped)
        {
            single?.SetActive(true);
        }
    }
}
