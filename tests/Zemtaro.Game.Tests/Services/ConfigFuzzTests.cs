/*
 * Feeds a thousand damaged copies of a good server reply to one AdMgr and checks after each that
 * the settings are still usable. Damage picks the kind of harm from the loop index and the details
 * from a seeded random source, so a run can be repeated. The manager is shared by all the replies
 * and settings carry over, which is why Settings takes a snapshot before each one.
 */
using System.Reflection;
using System.Text;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

public sealed class ConfigFuzzTests : ServiceFixture
{
    private const string Sound = HostileReplies.Sound;

    [Fact]
    public void AThousandDamagedRepliesNeverThrowAndAFailedOneChangesNoSetting()
    {
        var manager = Scene.Create("AdMgr").AddComponent<AdMgr>();
        var random = new Random(20261229);
        for (var i = 0; i < 1000; i++)
        {
            var body = Damage(random, i);
            var before = Settings();
            var answered = manager.ReadServerReply(body);
            Assert.True(AdMgr.GameMoveSpeed > 0, body);
            Assert.All(AdMgr.RemoteSettings, s => Assert.True(s.Holds(s.Get()), body));
            Assert.NotEqual(GameModel.None, Profile.CurrentGameModel.Value);
            // An answered reply may change settings, so the snapshot is compared only after a
            // failed one.
            if (!answered) Assert.Equal(before, Settings());
            // Passes for a country that ValidCountry accepts or for "-1"; anything else becomes
            // null and fails.
            Assert.NotNull(AdMgr.ValidCountry(manager.qvCountryCode) ?? (manager.qvCountryCode == "-1" ? "" : null));
        }
    }

    private static string Damage(Random random, int i)
    {
        var s = Sound;
        // Seven kinds in turn: over 1000 replies the first six come up 143 times each and the
        // noise 142 times.
        switch (i % 7)
        {
            case 0: return s[..random.Next(s.Length)]; // cut
            case 1: // flipped characters
                var chars = s.ToCharArray();
                for (var k = 0; k < 3; k++) chars[random.Next(chars.Length)] = (char)random.Next(32, 127);
                return new string(chars);
            case 2: // a member's value of another type
                string[] values = ["null", "true", "[]", "{}", "\"\"", "1e40", "-0", "\"12abc\"", "99999999999", "[1,[2]]"];
                // The quotes are part of the text replaced, so the new value can be of any JSON
                // type.
                return s.Replace("12", values[random.Next(values.Length)]).Replace("\"US\"", values[random.Next(values.Length)]);
            case 3: // nested deep
                var depth = random.Next(1, 200);
                // The brackets stay balanced, so the nesting is tested and not a syntax error.
                return new string('[', depth) + s + new string(']', depth);
            case 4: // bad UTF-8 read as text
                var bytes = Encoding.UTF8.GetBytes(s);
                // The byte 0xff never occurs in valid UTF-8, so decoding puts a replacement
                // character there.
                bytes[random.Next(bytes.Length)] = 0xff;
                return Encoding.UTF8.GetString(bytes);
            case 5: // huge
                return s.Replace("\"US\"", "\"" + new string('A', random.Next(100, 200_000)) + "\"");
            default: // bytes of noise
                var noise = new char[random.Next(0, 64)];
                // The range ends below the surrogates, so the noise has control characters but no
                // lone surrogate.
                for (var k = 0; k < noise.Length; k++) noise[k] = (char)random.Next(0, 0x3000);
                return new string(noise);
        }
    }

    private static string Settings()
    {
        // Reflection brings a newly added public static int or float property into the comparison
        // without a change here.
        var values = typeof(AdMgr).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.PropertyType == typeof(int) || p.PropertyType == typeof(float))
            .Select(p => p.Name + "=" + p.GetValue(null));
        return string.Join(",", values) + ",HoldSize=" + AdMgr.HoldSize;
    }
}
