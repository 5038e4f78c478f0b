/*
 * Checks how remote values reach the tunables in Constants and where those values come from. Some
 * tests send key and value pairs through Apply to RemoteConfigManager and read Constants back;
 * others ask the file, HTTP and layered sources directly, where null means no answer; the last
 * drives the loader frame by frame into the game scene. Constants, the variable service and the
 * scene list are process-wide, so each test has its own GameFixture, and tests that may change the
 * service clear it in a finally block.
 */
using System.Net;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scenes;
using Gearhaven.Game;

namespace Gearhaven.Tests.Game.Config;

[Collection("Global state")]
public sealed class RemoteConfigTests : IDisposable
{
    private readonly GameFixture m_fixture = new();

    public void Dispose() => m_fixture.Dispose();

    /// <summary>
    /// The fixed seed makes the random draw of the video reward the same on each run.
    /// </summary>
    private static void Apply(params (string Key, string Value)[] values) =>
        RemoteConfigManager.ApplyRemoteConfig(new Answers(values), new Random(1));

    [Fact]
    public void With_nothing_remote_every_tunable_keeps_its_default_but_the_video_reward_is_drawn()
    {
        var before = Constants.GetData();
        Apply();
        var after = Constants.GetData();
        Assert.InRange(after.WATCH_VIDEO_AD_REWARD_DIAMONDS, 2, 4);
        // The reward is drawn on each apply, so it is checked by range and then put back, which
        // lets one JSON comparison cover all other tunables.
        after.WATCH_VIDEO_AD_REWARD_DIAMONDS = before.WATCH_VIDEO_AD_REWARD_DIAMONDS;
        Assert.Equal(DataManager.ToJson(before), DataManager.ToJson(after));
        Assert.Equal(180, Constants.PRESTIGE_TIME_LIMIT);
        Assert.Equal(84600f, Constants.FREE_POWER_TIME_DURATION_SECONDS);
    }

    [Fact]
    public void Remote_values_replace_the_defaults_by_their_own_keys()
    {
        // A remote key can differ from the name in Constants: FREE_POWER_TIME_DURATION_SECS fills
        // FREE_POWER_TIME_DURATION_SECONDS, and DIMNDS_REQU_TO_BUY_2X_SPEED fills
        // DIAMONDS_REQUIRED_TO_BUY_2X_SPEED. The keys must be spelled exactly so, or the value is
        // not found.
        Apply(("experiment_group", "B"), ("FREE_POWER_TIME_DURATION_SECS", "21600"), ("DIMNDS_REQU_TO_BUY_2X_SPEED", "5"),
            ("YACHT_UNLOCK_COST", "20000000000000"), ("PRESTIGE_VALUE_INCREMENT", "0.02"), ("MAIL_SUBJECT", " - Help"),
            ("GARAGE_LEVELS_VALUES", "0-0-0-0-0-0;5000-10-0.1-5-300-0"));
        Assert.Equal("B", Constants.AB_EXPERIMENT_GROUP);
        Assert.Equal(21600f, Constants.FREE_POWER_TIME_DURATION_SECONDS);
        Assert.Equal(5, Constants.DIAMONDS_REQUIRED_TO_BUY_2X_SPEED);
        Assert.Equal(20000000000000L, Constants.YACHT_UNLOCK_COST);
        Assert.Equal(0.02f, Constants.PRESTIGE_VALUE_INCREMENT);
        Assert.Equal(" - Help", Constants.MAIL_SUBJECT);
        // Levels are parted by ";" and their fields by "-", so "5000-10-0.1-5-300-0" becomes the
        // second level, with a cost of 5000 and a diamond cost of 10.
        Assert.True(GarageData.TryParseLevels(Constants.GARAGE_LEVELS_VALUES, out var levels));
        Assert.Equal(5000m, levels[1].cost.Value);
        Assert.Equal(10, levels[1].diamondCost);
        Assert.Equal(2, levels.Length);
    }

    /// <summary>
    /// The cases cover text that is no plain number, numbers out of range, tables of the wrong
    /// shape, and times of zero or less. 99999999999999999999 is beyond a long, which ends near 9.2
    /// x 10^18. A speedometer table needs 12 whole numbers, so 3 or 13 fail, and a garage level
    /// needs six fields. "21600.5" is refused although its tunable is a float.
    /// </summary>
    [Theory]
    [InlineData("DEFAULT_UNITS", "8k")]
    [InlineData("DEFAULT_UNITS", "8000.5")]
    [InlineData("PRESTIGE_VALUE_INCREMENT", "0,02")]
    [InlineData("PRESTIGE_VALUE_INCREMENT", "NaN")]
    [InlineData("FREE_POWER_TIME_DURATION_SECS", "21600.5")]
    [InlineData("HELICOPTER_UNLOCK_COST", "99999999999999999999")]
    [InlineData("SPEEDOMETER_VALUES", "1-2-3")]
    [InlineData("SPEEDOMETER_VALUES", "1-15-75-2-15-45-5-60-30-3-30-2.5")]
    [InlineData("SPEEDOMETER_VALUES", "1-15-75-2-15-45-5-60-30-3-30-2-9")]
    [InlineData("GARAGE_LEVELS_VALUES", "0-0-0-0-0-0;1000-100-0.1-5-300")]
    [InlineData("GARAGE_LEVELS_VALUES", "0-0-0-0-0-0;1e9-100-0.1-5-300-0")]
    [InlineData("GARAGE_LEVELS_VALUES", "")]
    [InlineData("PRESTIGE_TIME_LIMIT", "0")]
    [InlineData("PRESTIGE_TIME_LIMIT", "-180")]
    [InlineData("RANDOMRV_WAIT_TIME_SECONDS", "0")]
    [InlineData("RANDOMRV_START_TIME_SECONDS", "-1")]
    [InlineData("DIAMOND_RV_WAIT_TIME_HOURS", "0")]
    [InlineData("TIMER_VALUE_2X_NITRO", "-300")]
    [InlineData("FREE_POWER_TIME_DURATION_SECS", "0")]
    public void A_value_that_is_not_usable_keeps_the_current_one(string key, string value)
    {
        var before = DataManager.ToJson(Constants.GetData());
        // A good value travels with the bad one; its arrival shows that one refused value does not
        // stop the others.
        Apply((key, value), ("DEFAULT_DIAMONDS", "25"));
        Assert.Equal(25, Constants.DEFAULT_DIAMONDS);
        // Undoes the two expected changes, the diamonds and the drawn reward, so the JSON can
        // differ only if the bad value got in.
        Constants.DEFAULT_DIAMONDS = 10;
        var after = Constants.GetData();
        after.WATCH_VIDEO_AD_REWARD_DIAMONDS = 2;
        Assert.Equal(before, DataManager.ToJson(after));
    }

    [Fact]
    public void The_list_tunables_read_as_tables_and_fall_back_when_set_directly_to_nonsense()
    {
        Assert.Equal([1, 15, 75, 2, 15, 45, 5, 60, 30, 3, 30, 2], Constants.GetSpeedometerValues());
        Assert.Equal(4, Constants.GetGarageLevels().Length);
        // Writing to Constants directly skips the checks made on apply, so the getters have to
        // detect the bad text themselves and return the default tables.
        Constants.SPEEDOMETER_VALUES = "1-2";
        Constants.GARAGE_LEVELS_VALUES = "junk";
        Assert.Equal(12, Constants.GetSpeedometerValues().Length);
        Assert.Equal(10000000000000000m, Constants.GetGarageLevels()[3].cost.Value);
    }

    [Fact]
    public void A_repeated_read_starts_from_the_values_applied_before()
    {
        Apply(("DEFAULT_UNITS", "5000"));
        // A key with no remote value keeps the current value, here 5000 from the first call, and
        // does not go back to the built-in default.
        Apply();
        Assert.Equal(5000, Constants.DEFAULT_UNITS);
    }

    [Fact]
    public void The_local_file_gives_text_for_every_plain_value_and_nothing_for_missing_keys()
    {
        var path = Path.Combine(m_fixture.Folder, "remote-config.json");
        // A number or true comes back as its JSON text and a string without its quotes. An object
        // is not a plain value, so it gives null just as a missing key does.
        File.WriteAllText(path, """{ "DEFAULT_UNITS": 9000, "experiment_group": "A", "flag": true, "nested": { "x": 1 } }""");
        var file = new LocalFileRemoteVariables(path);
        Assert.Equal("9000", file.GetValue("DEFAULT_UNITS"));
        Assert.Equal("A", file.GetValue("experiment_group"));
        Assert.Equal("true", file.GetValue("flag"));
        Assert.Null(file.GetValue("nested"));
        Assert.Null(file.GetValue("DEFAULT_DIAMONDS"));
        // Given only the folder, the layered source finds remote-config.json there by its name.
        RemoteConfigManager.ApplyRemoteConfig(LayeredRemoteVariables.FromOptions(m_fixture.Folder, null, null));
        Assert.Equal(9000, Constants.DEFAULT_UNITS);
    }

    [Fact]
    public void The_options_name_the_file_and_default_to_the_data_folder()
    {
        File.WriteAllText(Path.Combine(m_fixture.Folder, "remote-config.json"), """{ "DEFAULT_UNITS": "6000" }""");
        var other = Path.Combine(m_fixture.Folder, "other.json");
        File.WriteAllText(other, """{ "DEFAULT_UNITS": "6500" }""");
        try
        {
            Assert.Equal("6000", RemoteConfigOptions.Apply(["--frames", "3"], m_fixture.Folder).GetValue("DEFAULT_UNITS"));
            Assert.Equal("6500", RemoteConfigOptions.Apply(["--remote-config", other], m_fixture.Folder).GetValue("DEFAULT_UNITS"));
            // An option that ends the argument list has no value, so the answer is null and not an
            // index error.
            Assert.Null(RemoteConfigOptions.ValueOf(["--remote-config"], "--remote-config"));
        }
        finally
        {
            // The service outlives the test, so it is cleared even when an assertion fails.
            RemoteConfigManager.variableService = null;
        }
    }

    /// <summary>
    /// Text that is not JSON, JSON whose root is an array and a file that does not exist all give
    /// null without an exception.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    public void A_damaged_local_file_answers_nothing(string text)
    {
        var path = Path.Combine(m_fixture.Folder, "bad.json");
        File.WriteAllText(path, text);
        Assert.Null(new LocalFileRemoteVariables(path).GetValue("DEFAULT_UNITS"));
        Assert.Null(new LocalFileRemoteVariables(Path.Combine(m_fixture.Folder, "missing.json")).GetValue("DEFAULT_UNITS"));
    }

    [Fact]
    public void The_http_source_answers_first_and_falls_back_to_the_file_when_it_fails()
    {
        var path = Path.Combine(m_fixture.Folder, "remote-config.json");
        File.WriteAllText(path, """{ "DEFAULT_UNITS": "9000", "DEFAULT_DIAMONDS": "11" }""");
        // Sources are asked key by key. The HTTP reply holds only DEFAULT_UNITS, so its 7000 hides
        // the file's 9000, while DEFAULT_DIAMONDS falls through to the file's 11.
        var good = new LayeredRemoteVariables(
            new HttpRemoteVariables(new Uri("https://config.gearhaven.example/v1"), handler: new Reply(HttpStatusCode.OK, """{ "DEFAULT_UNITS": "7000" }""")),
            new LocalFileRemoteVariables(path));
        Assert.Equal("7000", good.GetValue("DEFAULT_UNITS"));
        Assert.Equal("11", good.GetValue("DEFAULT_DIAMONDS"));

        // An error status, a reply slower than the 50 ms limit and a plain http address each give
        // null; the last is refused although its handler would return a usable value.
        var failing = new HttpRemoteVariables(new Uri("https://config.gearhaven.example/v1"), handler: new Reply(HttpStatusCode.InternalServerError, "{}"));
        Assert.Null(failing.GetValue("DEFAULT_UNITS"));
        var slow = new HttpRemoteVariables(new Uri("https://config.gearhaven.example/v1"), TimeSpan.FromMilliseconds(50), new NeverAnswers());
        Assert.Null(slow.GetValue("DEFAULT_UNITS"));
        var plain = new HttpRemoteVariables(new Uri("http://config.gearhaven.example/v1"), handler: new Reply(HttpStatusCode.OK, """{ "DEFAULT_UNITS": "1" }"""));
        Assert.Null(plain.GetValue("DEFAULT_UNITS"));
    }

    [Fact]
    public void The_loader_applies_the_tunables_then_loads_the_game_scene_behind_a_bar_that_never_goes_back()
    {
        var gameSceneBuilt = 0;
        var host = m_fixture.Host;
        SceneManager.Register(new SceneDefinition(1, "Game", () => gameSceneBuilt++));
        SceneManager.AsyncLoadFrames = 10;
        RemoteConfigManager.variableService = new Answers([("DEFAULT_UNITS", "4321")]);
        try
        {
            var loaderObject = GameObject.Create("RemoteConfigManager");
            // The object stays inactive while the component is added, so progressSlider is set
            // before the loader starts and the list catches its fills from the first one.
            loaderObject.SetActive(false);
            var loader = loaderObject.AddComponent<RemoteConfigManager>();
            var fills = new List<float>();
            loader.progressSlider = fills.Add;
            loaderObject.SetActive(true);
            host.Step(30);
            // Until the config is applied the bar hardly moves: about 0.005 after 30 frames.
            Assert.InRange(loader.fill, 0.004f, 0.006f);
            loader.SetRemoteConfig();
            Assert.Equal(4321, Constants.DEFAULT_UNITS);
            // Twelve frames are enough for the load, which was set to take 10.
            host.Step(12);
            Assert.Equal(1, gameSceneBuilt);
            // The sorted list equals the recorded one only if no fill is lower than the one before
            // it.
            Assert.Equal(fills.OrderBy(f => f), fills);
            Assert.True(fills[^1] >= 0.8f);
        }
        finally
        {
            RemoteConfigManager.variableService = null;
            SceneManager.Clear();
            SceneManager.AsyncLoadFrames = 12;
        }
    }

    private sealed class Answers((string Key, string Value)[] values) : IRemoteVariableService
    {
        /// <summary>
        /// With no match FirstOrDefault returns a default tuple, whose Value is null, so an unknown
        /// key means no answer. If a key is given twice, the first one wins.
        /// </summary>
        public string? GetValue(string key) => values.FirstOrDefault(v => v.Key == key).Value;
    }

    private sealed class Reply(HttpStatusCode status, string body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
    }

    private sealed class NeverAnswers : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Ends only when the token is cancelled by the client's time limit; Task.Delay then
            // throws, so the next line is not reached.
            await Task.Delay(Timeout.Infinite, cancellationToken);
            throw new InvalidOperationException("unreachable");
        }
    }
}
