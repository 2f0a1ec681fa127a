using NoTrace.Game.Body;
using NoTrace.Game.Flow;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>What the machines that take the whole body at a tap share: the count they wait for, their button, and the tap's freeze.</summary>
internal static class HandledParts
{
    /// <summary>
    /// Marks <paramref name="part"/> in or out of a machine's zone and counts the parts with a carry
    /// handle in it; the machine's button is offered once every one of them is in and withdrawn as one leaves.
    /// </summary>
    public static void Count(PartOfBody part, bool inside, ref int partsInside, ref bool areAllInside, ClickableCircle? button)
    {
        ZoneCount.Mark(part, inside);
        if (!part.HasCircle) return;
        partsInside += inside ? 1 : -1;
        bool all = partsInside == ToDispose;
        if (all == areAllInside) return;
        areAllInside = all;
        if (button is null) return;
        if (all) Offer(button);
        else button.SetInactive();
    }

    /// <summary>Shows a machine's button, which starts switched off.</summary>
    public static void Offer(ClickableCircle button)
    {
        button.SceneObject.SetActive(true);
        button.SetActive();
    }

    /// <summary>Parts with a carry handle still to dispose of: the scene's handles less the secondary items already destroyed.</summary>
    public static int ToDispose => (Mover.Instance?.allPartsWithCircles.Count ?? 0) - (GameManager.Instance?.currentCrimeScene?.secDestroyed ?? 0);

    /// <summary>Makes every remaining part kinematic, with its body root, so the machine's animation moves nothing but itself.</summary>
    public static void FreezeAll()
    {
        if (Mover.Instance is not { } mover) return;
        foreach (var part in mover.allPartsToHide)
            if (!part.IsAboutToDestroy && !part.IsDestroyed) part.Freeze(true);
    }

    /// <summary>Freezes <paramref name="parts"/> and hangs them under <paramref name="carrier"/>, so they ride with the machine's moving part.</summary>
    public static void RideWith(IReadOnlyList<PartOfBody> parts, Transform carrier)
    {
        foreach (var part in parts.ToArray())
        {
            if (part.IsDestroyed) continue;
            part.Freeze(true);
            part.Transform.SetParent(carrier, true);
        }
    }

    /// <summary>Takes every remaining part's carry handle away: nothing is dragged out of a running machine.</summary>
    public static void DestroyAllCircles()
    {
        if (Mover.Instance is not { } mover) return;
        foreach (var part in mover.allPartsToHide)
            if (!part.IsAboutToDestroy && !part.IsDestroyed) part.DestroyCircle();
    }
}
