/*
 * Guards the rule on static state from two sides. Two tests reflect over the static fields of the
 * engine and game assemblies and reject any that can be reassigned, or that hold a mutable
 * collection not excused by name. The third plays part of a race, makes a new engine and reads the
 * named static properties and the panels' Instance properties, expecting start values. The tables
 * are keyed by Type.member, so renaming a listed type or member means changing its key too.
 */
using System.Collections.Concurrent;
using System.Reflection;
using LaneRush.App;
using LaneRush.Services;
using LaneRush.Tests.Vehicle;

namespace LaneRush.Tests.Architecture;

/// <summary>
/// The game and the engine layer keep no static state of a run: the running engine is found per thread or async
/// flow, and the singletons the design names forward onto its run, so a new engine, made the game's way, starts with
/// every one of them at its start value.
/// </summary>
public sealed class StaticStateTests
{
    /// <summary>
    /// DeclaredOnly ties each member to the type that declares it, so a base type's static is not
    /// reported again under its subclasses, and Singleton does not find inherited properties.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Ours = { typeof(Engine).Assembly, typeof(GameSetup).Assembly };

    /// <summary>The ad identifiers the build ships, which a run starts with.</summary>
    private static readonly AdsIdSettings Ids = new();

    /// <summary>The named singletons and what each holds when a run starts, where that is not null, false or zero.</summary>
    private static readonly Dictionary<string, object?> Named = new()
    {
        ["GameMgr.Instance"] = null,
        ["GameMgr.bp"] = null,
        ["GamePlay.Instance"] = null,
        ["PlayerManager.Instance"] = null,
        ["CarManager.Instance"] = null,
        ["SetManager.Instance"] = null,
        ["MapManager.Instance"] = null,
        ["SoundManager.Instance"] = null,
        ["PoolW.Instance"] = null,
        ["RoadSetting.Instance"] = null,
        ["InputSystem.Instance"] = null,
        ["CameraContiner.Instance"] = null,
        ["CamFollow.instance"] = null,
        ["MessageWindow.Instance"] = null,
        ["UIAnimation.Instance"] = null,
        ["GameContext.gameContext"] = null,
        ["GameInterface.gameInterface"] = null,
        ["ResManager.Instance"] = null,
        ["LoadLevelUnDestroy.Instance"] = null,
        ["GameR.packageName"] = GameR.DefaultPackageName,
        ["GameR.gameState"] = GameStateDOD.MENU,
        ["Ads.showAdsCount"] = null,
        ["Ads.ads"] = null,
        ["AdmobAds.admobAds"] = null,
        ["AdmobAds.BANNERID"] = "",
        ["AdmobAds.INTERSID"] = "",
        ["AdmobAds.interstitial"] = null,
        ["AdmobAds.interstitial2"] = null,
        ["AdmobAds.interstitial0"] = null,
        ["AdmobAds.bShowAdmobIng"] = null,
        ["ChartboostAds.chartboostAds"] = null,
        ["VideoAds.videoAds"] = null,
        ["LoadLevelUnDestroyDOD.Instance"] = null,
        ["DODAds.dodAds"] = null,
        ["DODAds.adsWL"] = null,
        ["DODAds.xScale"] = 1f,
        ["DODAds.yScale"] = 1f,
        ["SocialAndroid.socialAndroid"] = null,
        ["AdsIds.admobBannerId"] = Ids.admobBannerId,
        ["AdsIds.admobFullId"] = Ids.admobFullId,
        ["AdsIds.admobRewardId"] = Ids.admobRewardId,
        ["AdsIds.videoAdsId"] = Ids.videoAdsId,
        ["AdsIds.googleAnalysisId"] = Ids.googleAnalysisId,
        ["AdsIds.chartboostAppId"] = Ids.chartboostAppId,
        ["AdsIds.chartboostAppSign"] = Ids.chartboostAppSign,
        ["AdsIds.SiblingGameOnePackage"] = Ids.siblingGameOnePackage,
        ["AdsIds.SiblingGameTwoPackage"] = Ids.siblingGameTwoPackage,
    };

    /// <summary>Process-wide collections that hold no run's state, each with the reason it may stay.</summary>
    private static readonly Dictionary<string, string> SharedCollections = new()
    {
        ["Instantiator.FieldCache"] = "the fields of each type, the same for every run, safe from any thread",
        ["CallbackMasks.Cache"] = "the hooks each behaviour type overrides, the same for every run, safe from any thread",
        ["AudioClips.Makers"] = "the table of clip makers, never changed",
        ["AudioClips.Synthesised"] = "samples synthesised once per process under a lock: the same name always gives the same sound",
    };

    /// <summary>
    /// The generic entries are open definitions, so one entry covers every element type:
    /// List&lt;int&gt; and List&lt;string&gt; both reduce to List&lt;&gt;.
    /// </summary>
    private static readonly Type[] MutableCollections =
    {
        typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Stack<>), typeof(Queue<>), typeof(ConcurrentDictionary<,>),
        typeof(System.Text.StringBuilder),
    };

    /// <summary>
    /// A static auto-property with a setter is caught as well, because its hidden backing field is
    /// not readonly. Forwarding properties have no field of their own and so pass.
    /// </summary>
    [Fact]
    public void No_static_field_can_change()
    {
        var stray = Fields()
            .Where(f => !f.Field.IsInitOnly)
            .Select(f => f.Name).ToList();
        Assert.True(stray.Count == 0, "Static state outside the engine (move it to the engine's run or to the object that owns it): " + string.Join(", ", stray));
    }

    /// <summary>
    /// Readonly stops a field from being reassigned but not its collection from being filled, so
    /// these fields need their own check. Fields that are not readonly are left to the test above.
    /// A new shared collection passes only with an entry, and a reason, in SharedCollections.
    /// </summary>
    [Fact]
    public void No_static_collection_keeps_what_a_run_put_in_it()
    {
        var stray = Fields()
            .Where(f => f.Field.IsInitOnly && IsMutableCollection(f.Field.FieldType) && !SharedCollections.ContainsKey(f.Name))
            .Select(f => f.Name).ToList();
        Assert.True(stray.Count == 0, "Static collections outside the engine (move them to the engine or to the object that owns them): " + string.Join(", ", stray));
    }

    [Fact]
    public void A_new_engine_puts_every_named_singleton_back_to_its_start_value()
    {
        // The race and the ad call are there to move the singletons off their start values; a new
        // engine checked after an idle one would prove little.
        var race = new RealRace();
        race.RunToStart();
        race.Run(2f);
        Ads.showAllAds(() => { });
        // Confirms that a panel instance really exists before the new engine is made, so finding
        // none afterwards means something.
        Assert.NotNull(LaneRush.Ui.GameInfoView.Instance);

        // The engine object itself is not needed: making it is what switches the static properties
        // read below to a new run.
        _ = TestWorld.NewEngine();

        var left = new List<string>();
        foreach (var (name, value) in Named)
        {
            // A name that no longer matches a static property throws, so a stale entry cannot pass
            // unnoticed.
            var property = Singleton(name) ?? throw new InvalidOperationException("No static property " + name);
            // A null entry stands for the default of the property's type: null for a class, a
            // boxed zero or false for a value type. Equals compares boxed values by type too, so a
            // float property needs 1f in the table, not 1.
            var start = value ?? (property.PropertyType.IsValueType ? Activator.CreateInstance(property.PropertyType) : null);
            var now = property.GetValue(null);
            if (!Equals(start, now))
                left.Add(name + " = " + now);
        }
        // Panels inherit Instance from PanelBase<T>, and each closed generic type has its own. The
        // property is therefore looked up on PanelBase<panel> for each panel type, which also
        // covers new panels without an entry in Named.
        foreach (var panel in typeof(GameSetup).Assembly.GetTypes().Where(IsPanel))
            if (typeof(LaneRush.Ui.Framework.PanelBase<>).MakeGenericType(panel).GetProperty("Instance")!.GetValue(null) != null)
                left.Add(panel.Name + ".Instance");
        Assert.True(left.Count == 0, "Left by the previous run: " + string.Join(", ", left));
    }

    /// <summary>
    /// Splits at the first dot: GameMgr.bp becomes type GameMgr and property bp. Types are matched
    /// by short name, engine assembly first, so the first of two types with the same name wins.
    /// </summary>
    private static PropertyInfo? Singleton(string name)
    {
        var dot = name.IndexOf('.');
        var type = Ours.SelectMany(a => a.GetTypes()).FirstOrDefault(t => t.Name == name[..dot]);
        return type?.GetProperty(name[(dot + 1)..], Statics);
    }

    /// <summary>
    /// Looks at the direct base only; a class derived from a panel is not itself counted as one.
    /// </summary>
    private static bool IsPanel(Type t) => t.BaseType is { IsGenericType: true } b && b.GetGenericTypeDefinition() == typeof(LaneRush.Ui.Framework.PanelBase<>);

    private static bool IsMutableCollection(Type t) => t.IsGenericType && MutableCollections.Contains(t.GetGenericTypeDefinition());

    /// <summary>Every static field of our own types (not the compiler's), named Type.member as the code names it.</summary>
    private static IEnumerable<(FieldInfo Field, string Name)> Fields()
    {
        foreach (var type in Ours.SelectMany(a => a.GetTypes()))
        {
            // Compiler-made types, such as those holding cached lambdas, have assignable static
            // fields that would otherwise be reported as stray state.
            if (type.Name.Contains('<') || type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
                continue;
            foreach (var f in type.GetFields(Statics))
            {
                // Constants appear among the static fields but are not marked init-only, so
                // without this skip the first test would report each one.
                if (f.IsLiteral)
                    continue;
                // An auto-property's hidden field is named <Property>k__BackingField.
                var member = f.Name.StartsWith('<') ? f.Name[1..f.Name.IndexOf('>')] : f.Name;
                // The hidden field <Instance>k__BackingField of a type Foo comes out as
                // Foo.Instance, the form SharedCollections uses for its keys.
                yield return (f, type.Name + "." + member);
            }
        }
    }
}
