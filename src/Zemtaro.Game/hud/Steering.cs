namespace Zemtaro.Game.Hud;

/// <summary>Makes the steering's scene objects: the stick control, the screen-wide swipe and their controllers.</summary>
public static class Steering
{
    public static JoystickMoveCtrl Create(Scene scene)
    {
        scene.Create(JoystickMoveCtrl.StickName).AddComponent<VirtualStick>();
        scene.Create(JoystickMoveCtrl.SwipeName).AddComponent<SwipeGesture>();
        scene.Create("Joystick").AddComponent<JoystickCtrl>();
        return scene.Create("JoystickMoveCtrl").AddComponent<JoystickMoveCtrl>();
    }
}
