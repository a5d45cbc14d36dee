/*
 * Delivers physics events to behaviours through shared static delegates, so that a send needs no
 * closure. The public Send picks the objects to tell; the private one walks an object's components
 * and makes guarded calls, so an exception in one does not keep the rest from hearing.
 */
namespace Ombrel.Engine.Physics.Solver;

/// <summary>Tells the behaviours on a collider's object and on its body's, disabled ones too, what has happened to it.</summary>
internal static class Notices
{
    public static readonly Action<Behaviour, Contact> Contact = static (behaviour, contact) => behaviour.OnContact(contact);
    public static readonly Action<Behaviour, Collider> Enter = static (behaviour, other) => behaviour.OnTriggerEnter(other);
    public static readonly Action<Behaviour, Collider> Stay = static (behaviour, other) => behaviour.OnTriggerStay(other);
    public static readonly Action<Behaviour, Collider> Exit = static (behaviour, other) => behaviour.OnTriggerExit(other);
    public static readonly Action<Behaviour, Collider> Press = static (behaviour, pressed) => behaviour.OnPress(pressed);

    public static void Send<T>(Collider collider, Action<Behaviour, T> notice, T argument)
    {
        // Read before the first call, as a callback may change the collider's body.
        var carrier = collider.Body?.Owner;
        Send(collider.Owner, notice, argument);
        if (carrier is not null && carrier != collider.Owner) Send(carrier, notice, argument);
    }

    private static void Send<T>(SceneObject item, Action<Behaviour, T> notice, T argument)
    {
        // Count and IsActive are checked again on each turn, because a callback may remove
        // components or hide the object, which ends the delivery.
        for (var i = 0; i < item.Components.Count && item.IsActive; i++)
            if (item.Components[i] is Behaviour behaviour) behaviour.Call(notice, argument);
    }
}
