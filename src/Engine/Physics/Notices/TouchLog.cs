/*
 * Keeps one entry for each pair of colliders, from the first touch to the last notice. During a
 * step Touch is called for what met; then a single call of Announce sends the notices and ages the
 * entries, so it must come last and once a step. In Announce, StepsApart is 0 for a pair touched
 * in this step and otherwise counts the steps missed.
 */
using System.Runtime.InteropServices;

namespace Dromoria.Engine.Physics;

/// <summary>Remembers which colliders touch, and tells their listeners what began, lasted and ended in a step.</summary>
internal sealed class TouchLog
{
    /// <summary>A scrape skips and rattles; gaps this short do not make a new contact of it.</summary>
    private const int StepsOfGrace = 6;

    private readonly List<Entry> entries = [];

    private enum Phase
    {
        Begin,
        Stay,
        End,
    }

    public void Touch(Collider own, in Contact contact)
    {
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(entries))
        {
            bool same = entry.Own == own && entry.Contact.Other == contact.Other;
            if (same || (entry.Own == contact.Other && entry.Contact.Other == own))
            {
                // An entry at 0 was already touched in this step, so its first contact stands. An
                // older one takes the new contact but keeps HasBegun, so it goes on as Stay.
                if (entry.StepsApart > 0)
                {
                    entry = new Entry { Own = own, Contact = contact, HasBegun = entry.HasBegun };
                }

                return;
            }
        }

        entries.Add(new Entry { Own = own, Contact = contact });
    }

    public void Announce()
    {
        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            Entry entry = entries[i];
            bool isTrigger = entry.Contact.Other is ConvexCollider { IsTrigger: true };
            // A trigger pair ends in the first step without a touch. A solid pair is kept silently
            // while StepsApart is 1 to 6 and ends at 7, the seventh missed step.
            if (entry.StepsApart > (isTrigger ? 0 : StepsOfGrace))
            {
                TellBoth(entry, Phase.End, isTrigger);
                continue;
            }

            if (entry.StepsApart == 0)
            {
                TellBoth(entry, entry.HasBegun ? Phase.Stay : Phase.Begin, isTrigger);
            }

            // Kept entries move down over ended ones, in order; kept never passes i, so no unread
            // entry is overwritten.
            entries[kept++] = entry with { HasBegun = true, StepsApart = entry.StepsApart + 1 };
        }

        entries.RemoveRange(kept, entries.Count - kept);
    }

    /// <summary>
    /// A solid contact is told to whichever side is still in the world, with the normal turned
    /// round for the other collider. A trigger needs both sides in the world and has no Stay
    /// notice.
    /// </summary>
    private static void TellBoth(in Entry entry, Phase phase, bool isTrigger)
    {
        Contact contact = entry.Contact;
        if (!isTrigger)
        {
            TellOfContact(entry.Own, contact, phase);
            TellOfContact(contact.Other, new Contact(entry.Own, contact.Point, -contact.Normal), phase);
        }
        else if (phase != Phase.Stay && entry.Own.IsInWorld && contact.Other.IsInWorld)
        {
            TellOfTrigger(contact.Other, entry.Own, phase);
            TellOfTrigger(entry.Own, contact.Other, phase);
        }
    }

    private static void TellOfContact(Collider own, in Contact contact, Phase phase)
    {
        foreach (IContactListener listener in own.IsInWorld ? own.ContactListeners : [])
        {
            switch (phase)
            {
                case Phase.Begin:
                    listener.OnContactBegin(contact);
                    break;
                case Phase.Stay:
                    listener.OnContactStay(contact);
                    break;
                default:
                    listener.OnContactEnd(contact);
                    break;
            }
        }
    }

    private static void TellOfTrigger(Collider own, Collider other, Phase phase)
    {
        foreach (ITriggerListener listener in own.TriggerListeners)
        {
            if (phase == Phase.Begin)
            {
                listener.OnTriggerEnter(other);
            }
            else
            {
                listener.OnTriggerExit(other);
            }
        }
    }

    private struct Entry
    {
        public Collider Own;
        public Contact Contact;
        public bool HasBegun;
        public int StepsApart;
    }
}
