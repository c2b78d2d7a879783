using Crustworks.Audio;
using Crustworks.Content;
using Crustworks.Framework;
using Crustworks.Platform;
using Crustworks.Shell;
using Crustworks.Tools;

namespace Crustworks.Tests;

/// <summary>A run with the profile, sound and haptics, a device that notes what it is asked to do, and a button behind every popup.</summary>
sealed class MenuDriver : Driver
{
    readonly SceneObject canvas;

    public MenuDriver(IReadOnlyDictionary<string, Func<SceneObject>>? templates = null) : this(new NotingDevice(), templates) { }

    MenuDriver(NotingDevice device, IReadOnlyDictionary<string, Func<SceneObject>>? templates)
        : base(new RuntimeOptions { Audio = device, Templates = templates ?? new Dictionary<string, Func<SceneObject>>() })
    {
        Device = device;
        Runtime.Provide<IDevice>(device);
        Runtime.Provide<IVibrator>(device);
        Runtime.Provide<ILinkOpener>(device);
        Runtime.Provide<IAppReview>(device);
        Add(new SGame { saveManager = new SaveManager { DataDomain = "test" } });
        Add(new AudioManager { Asset = AudioSettings.Build() });
        Add(new VibratorAndroid());
        canvas = Add(Widgets.Canvas("Canvas", CanvasOrder.Hud));
        Behind = canvas.AddButton("Behind", null, new(100, 100), new(100), Anchor.BottomLeft);
        Step();
    }

    public NotingDevice Device { get; }
    public Button Behind { get; }

    /// <summary>Makes a popup under the canvas and lets it spring in.</summary>
    public T Open<T>(Template<T> template) where T : Component
    {
        var popup = template.Instantiate(canvas.Transform);
        Run(0.5);
        return popup;
    }

    /// <summary>Clicks an object and returns what the device was asked to do because of it.</summary>
    public string Click(string name)
    {
        Device.Requests.Clear();
        Click(Find(name));
        return string.Join(' ', Device.Requests);
    }

    public bool ClickGetsBehindThePopups()
    {
        var clicked = false;
        Behind.Clicked.AddListener(() => clicked = true);
        Click(Behind);
        return clicked;
    }
}
