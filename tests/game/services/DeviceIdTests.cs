/*
 * Checks where the device identifier comes from: a kept GUID while no bridge is set, and the
 * bridge's own answer once there is one.
 */
namespace Wallwright.Tests;

public sealed class DeviceIdTests : ServicesTest
{
    [Fact]
    public void Without_a_phone_the_kept_identifier_is_used_and_a_bridge_that_answers_is_asked()
    {
        string kept = Vexa.SubSystem.SplashScreen.GetDeviceID();
        Assert.True(Guid.TryParse(kept, out _));
        Assert.True(WasLogged("There is no native bridge"));

        // The kept value must come from storage, not from memory, so it is read again after a
        // restart and compared with the first.
        RestartGame();
        Assert.Equal(kept, Vexa.SubSystem.SplashScreen.GetDeviceID());

        Device.Bridge = new AnsweringBridge();
        Assert.Equal("phone-id", Vexa.SubSystem.SplashScreen.GetDeviceID());
    }

    sealed class AnsweringBridge : INativeBridge
    {
        public object CurrentActivity { get; } = new();

        public object Call(object target, string method, params object[] arguments) =>
            target == CurrentActivity && method == "getContentResolver"
                ? "resolver"
                : throw new MissingMethodException();

        /// <summary>
        /// The third value must be the "resolver" that Call hands out, so "phone-id" is reached
        /// only by asking the activity first.
        /// </summary>
        public object CallStatic(string className, string method, params object[] arguments) =>
            (className, method, arguments[0], arguments[1])
                is ("android.provider.Settings$Secure", "getString", "resolver", "android_id")
                ? "phone-id"
                : throw new MissingMethodException();
    }
}
