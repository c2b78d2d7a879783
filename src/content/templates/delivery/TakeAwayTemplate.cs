/*
 * Assembles the take-away under one root: the station, the lettering, the counter, the markers for
 * queues and worker, and the TakeAway component that is handed them. Build makes that component
 * first and then gives it to AddSaleOffer, which reads its price and fills in its unlock fields.
 * The entries of QueueSides place the queue heads, the order signs and the worker's serving spots
 * alike, so entry 0 must stay paired with the members numbered 1, and entry 1 with those numbered
 * 2.
 */
using Crustworks.Game;
using static Crustworks.Content.DeliveryPlan;

namespace Crustworks.Content;

/// <summary>The take-away: its counter in the front wall, the worker behind it and the queues on the pavement.</summary>
static class TakeAwayTemplate
{
    const float BuyButtonScale = 1.15f;

    static readonly Vector3 North = Vector3.UnitZ, South = -Vector3.UnitZ;

    // Queue 0 leaves to the left, so it stands on the right: the served walk down the aisle between the queues and not through their own.
    static readonly Vector3[] QueueSides = [new(QueueOffset, 0, 0), new(-QueueOffset, 0, 0)];

    /// <summary>
    /// The counter is built in Closed, and Open is only handed over as unlockTableMat.
    /// </summary>
    static readonly Material Closed = new("Closed Counter") { Color = Color.Hex(0xF0F0F6) }, Open = new("Open Counter");
    static readonly Mesh Shop = CounterModels.Shop(), Shutter = CounterModels.Shutter(), StationHouse = StationModel.Build();

    public static SceneObject Build()
    {
        var root = new SceneObject("Take Away");
        root.AddChild("Station", Station).Add(new MeshRenderer(StationHouse))
            .Object.AddLettering("METRO", StationModel.SignFace, StationModel.SignPitch, new(2.4f, 0.6f), Color.White);
        root.AddLettering("TAKE AWAY", BackBar + CounterModels.SignFace, CounterModels.SignPitch, new(3.3f, 0.56f), Palette.Cream);

        // Queue heads face north and serving spots south with the same sideways offsets, so
        // customer and worker look at each other across the counter.
        var takeAway = root.Add(new TakeAway
        {
            remotePos = root.AddSpot("Customer Spawn", CustomerSpawn, North),
            Line1Head = root.AddSpot("Queue Head 1", CustomerSide + QueueSides[0], North),
            Line2Head = root.AddSpot("Queue Head 2", CustomerSide + QueueSides[1], North),
            line1HeadCapacityText = AddOrderSign(root, QueueSides[0]),
            line2HeadCapacityText = AddOrderSign(root, QueueSides[1]),
            staff = AddWorker(root),
            consumerPrefabs = PeopleTemplates.Customers(),
            consumerPoolRoot = root.AddChild("Customers").Transform,
            unlockFocusTarget = root.AddChild("Counter Focus", Counter).Transform,
            lockTable = root.AddChild("Counter").Add(new MeshRenderer(Shop) { Material = Closed }),
            unlockTableMat = Open,
            greenSprite = WorldButton.UpgradeSprite,
            consumerSpawnInterval = 0.9f,
            consumerMoveSpeed = 2.2f,
            queueShiftSpeed = 1.5f,
            workerBaseMoveSpeed = 2.8f,
            queueSpacing = QueueSpacing,
        });
        AddSaleOffer(takeAway);
        return root;
    }

    /// <summary>
    /// At 2.1 times the queue's own offset, the sign stands on the outer side of its queue, away
    /// from the aisle, and the two signs mirror each other.
    /// </summary>
    static WorldLabel AddOrderSign(SceneObject root, Vector3 side) => CountSigns.ForOrder(root, CustomerSide + side * 2.1f + new Vector3(0, 1.5f, 0));

    static Staff AddWorker(SceneObject root)
    {
        // The worker starts on the rest spot, already turned the way that spot faces. The markers
        // belong to the take-away's root and not to the worker, so they stay put when he walks.
        var worker = PeopleTemplates.Worker();
        worker.WaitPoint = root.AddSpot("Pick-up Spot", WorkerPickUp, -Vector3.UnitX);
        worker.idlePoint = root.AddSpot("Rest Spot", WorkerSide, South);
        worker.deliveryPoint1 = root.AddSpot("Serving Spot 1", WorkerSide + QueueSides[0], South);
        worker.deliveryPoint2 = root.AddSpot("Serving Spot 2", WorkerSide + QueueSides[1], South);
        (worker.Transform.Position, worker.Transform.Rotation) = (WorkerSide, worker.idlePoint.Rotation);
        root.Adopt(worker.Object);
        return worker;
    }

    /// <summary>The buy button and the boards across the counter, which go away together.</summary>
    static void AddSaleOffer(TakeAway takeAway)
    {
        // Shutter and button hang under this one object, so switching it off removes both.
        var offer = takeAway.unlockButtonObject = takeAway.Object.AddChild("For Sale", Counter);
        offer.Add(new MeshRenderer(Shutter));
        var button = offer.Adopt(WorldButton.Unlock("Buy Counter", new(0, 0.6f, -2.3f)));
        button.Transform.LocalScale = new Vector3(BuyButtonScale);
        // The price is read from the component, so the text agrees with unlockPrice as it stands
        // at this moment; a price set later would not show here.
        button.GetInChildren<WorldLabel>()!.Text = $"<voffset=-0.1em><sprite=0></voffset>{PizzaFormatting.FormatCurrency(takeAway.unlockPrice)}";
        takeAway.unlockButtonBg = button.Get<SpriteRenderer>()!;
        // The button starts with its disabled look; the other sprite is given to the component as
        // greenSprite.
        takeAway.unlockButtonBg.Sprite = WorldButton.DisabledSprite;
    }
}
