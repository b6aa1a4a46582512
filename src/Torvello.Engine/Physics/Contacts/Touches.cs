/*
 * After each solver step, turns the solver's arbiters and the trigger map's overlaps into touches,
 * then tells the listening components how each touch changed. Report runs last in the physics step
 * and first gathers everything into one set, before any listener is called. It then compares that
 * set with the previous step's: touches that are gone end first, then the rest begin or stay. Each
 * touch goes to both colliders, seen from either side.
 */
using Jitter2.Dynamics;

namespace Torvello.Engine;

/// <summary>Finds the contacts and trigger overlaps after a step, compares them with the last step's and tells the listeners.</summary>
internal sealed class Touches(Physics physics)
{
    private TouchSet _now = new(), _before = new();

    private enum Phase { Begin, Stay, End }

    public void Report()
    {
        (_now, _before) = (_before, _now);
        // After the swap this set holds the touches of two steps ago, so its storage is reused.
        _now.Clear();
        foreach (var body in physics.Bodies)
        {
            FindContacts(body);
        }
        // Must come before the lookups, which would otherwise search triggers where they were
        // filed before this step.
        physics.Triggers.Update();
        foreach (var mover in physics.Movers)
        {
            FindTriggers(mover);
        }

        foreach (var touch in _before.All)
        {
            if (!_now.Has(touch.Contact))
            {
                TellBoth(touch, Phase.End);
            }
        }
        foreach (var touch in _now.All)
        {
            // The lookup ignores which collider comes first, so a pair listed the other way round
            // still counts as staying.
            TellBoth(touch, _before.Has(touch.Contact) ? Phase.Stay : Phase.Begin);
        }
    }

    /// <summary>
    /// Null if neither key belongs to the body and the tag is no collider; the caller then skips
    /// the arbiter.
    /// </summary>
    private static Collider? ColliderOf(RigidBody rigid, ArbiterKey key) =>
        rigid.Tag is Body body ? body.ColliderWith(key.Key1) ?? body.ColliderWith(key.Key2) : rigid.Tag as Collider;

    private static void TellBoth(in TouchSet.Entry touch, Phase phase)
    {
        TellOwnSide(touch.Contact, touch.IsOverlap, phase);
        TellOwnSide(touch.Contact.Mirrored, touch.IsOverlap, phase);
    }

    private static void TellOwnSide(in Contact contact, bool isOverlap, Phase phase)
    {
        var (own, body) = (contact.Own.Object, contact.Own.Body?.Object);
        Tell(own, contact, isOverlap, phase);
        // A collider on the body's own object would otherwise be told twice.
        if (body is not null && body != own)
        {
            Tell(body, contact, isOverlap, phase);
        }
    }

    private static void Tell(SceneObject target, in Contact contact, bool isOverlap, Phase phase)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];

            // A listener may have switched either collider off since the touch was found.
            if (!component.IsRunning || (phase != Phase.End && !contact.Own.IsRunning))
            {
                // An end still passes with a stopped collider, since switching it off is one way a
                // touch ends.
                continue;
            }
            try
            {
                switch (component, isOverlap, phase)
                {
                    case (ITriggerListener listener, true, Phase.Begin): listener.OnTriggerBegin(contact.Other); break;
                    case (ITriggerListener listener, true, Phase.Stay): listener.OnTriggerStay(contact.Other); break;
                    case (ITriggerListener listener, true, Phase.End): listener.OnTriggerEnd(contact.Other); break;
                    case (IContactListener listener, false, Phase.Begin): listener.OnContactBegin(contact); break;
                    case (IContactListener listener, false, Phase.Stay): listener.OnContactStay(contact); break;
                    case (IContactListener listener, false, Phase.End): listener.OnContactEnd(contact); break;
                }
            }
            catch (Exception failure)
            {
                // Logged here, so that one failing listener does not keep the others from hearing.
                target.World.Log.Failure(component, failure);
            }
        }
    }

    private void FindContacts(Body body)
    {
        foreach (var arbiter in body.Rigid!.Contacts)
        {
            // Two bodies both list the contact between them; the first one reports it.
            if (arbiter.Body1 != body.Rigid && arbiter.Body1.Tag is Body)
            {
                continue;
            }
            ref var data = ref arbiter.Handle.Data;
            if (ColliderOf(arbiter.Body1, data.Key) is { } first && ColliderOf(arbiter.Body2, data.Key) is { } second)
            {
                // A collider without a body counts as still. A car at +10 along x against a wall
                // gives -10; with the normal -x, out of the wall, the impact speed is 10.
                var closing = (second.Owner?.VelocityBeforeStep ?? default) - (first.Owner?.VelocityBeforeStep ?? default);
                var contact = new Contact(first, second, arbiter.Body1.Position, default, closing, 0);
                // Each shift brings that point's two flags down to bits 0 and 4, where AddPoint
                // tests them.
                AddPoint(contact, data.Contact0, data.UsageMask);
                AddPoint(contact, data.Contact1, data.UsageMask >> 1);
                AddPoint(contact, data.Contact2, data.UsageMask >> 2);
                AddPoint(contact, data.Contact3, data.UsageMask >> 3);
            }
        }
    }

    // The solver also lists points that a fast body only might reach: a contact begins once it really pushes.
    private void AddPoint(in Contact contact, in ContactData.Contact point, uint usage)
    {
        const uint HoldsOrWasSolved = 0b1_0001;
        // A pair known from the last step stays even at zero impulse, so resting contacts do not
        // flicker.
        if ((usage & HoldsOrWasSolved) != 0 && (point.Impulse > 0 || _before.Has(contact)))
        {
            _now.Add(contact with { Point = contact.Point + (Vector3)point.RelativePosition1, Normal = -point.Normal, Impulse = point.Impulse });
        }
    }

    private void FindTriggers(Collider mover)
    {
        var filter = new QueryFilter(LayerMask.All) { Solids = false, Triggers = true, Ignoring = mover.Owner };
        foreach (var trigger in physics.Triggers.Overlapping(mover, filter))
        {
            // The trigger is always the own side, which keeps the pair's order the same in every
            // step.
            _now.Add(default(Contact) with { Own = trigger, Other = mover }, isOverlap: true);
        }
    }
}
