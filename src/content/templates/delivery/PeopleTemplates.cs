using Crustworks.Game;

namespace Crustworks.Content;

/// <summary>The delivery boy, the take-away's worker and its customers.</summary>
static class PeopleTemplates
{
    // Customers queue with their backs to the camera, so they look right over their shoulders.
    const float CustomerGlance = 140, WorkerGlance = -40;

    public static Template<Consumer>?[] Customers() =>
        [.. Person.Customers.Select((person, i) => new Template<Consumer>(() => Customer(person, i % 3 == 0 ? CustomerGlance : -CustomerGlance)))];

    public static SceneObject DeliveryBoy()
    {
        var boy = new SceneObject("PizzaBoy2");
        boy.Add(new Animator().AddState(PeopleClips.DeliveryTrip(new Figure(boy, Person.DeliveryBoy))));
        CountSigns.ForCarrier(boy);
        return boy;
    }

    public static Staff Worker()
    {
        var worker = Carrier<Staff>(Person.Worker, WorkerGlance);
        worker.Capacity = CountSigns.ForCarrier(worker.Object);
        return worker;
    }

    static Consumer Customer(Person person, float glanceDegrees)
    {
        // A customer's own count always reads 0/0; the sign at the head of the queue tells the order.
        var customer = Carrier<Consumer>(person, glanceDegrees);
        customer.Capacity = CountSigns.ForCarrier(customer.Object);
        customer.Capacity.Object.Parent!.SetActive(false);
        return customer;
    }

    static T Carrier<T>(Person person, float glanceDegrees) where T : BoxCarrier, new()
    {
        var root = new SceneObject(person.Name);
        var figure = new Figure(root, person);
        var animator = root.Add(new Animator()
            .AddState(PeopleClips.Idle(figure))
            .AddState(PeopleClips.Walk(figure))
            .AddState(PeopleClips.WalkWithPizza(figure)));
        root.Add(new Glancing(figure, glanceDegrees, () => animator.StateName == BoxCarrier.IdleStateName));
        return root.Add(new T { staffAnimator = animator, pizzaPosition = figure.Stack });
    }
}
