/*
 * Gives access to the Camera action map and connects receivers to its six actions. AddCallbacks
 * and RemoveCallbacks use the list of receivers in the controls to keep each one connected once,
 * and both get their pairs of action and method from CallbacksOf. An action added to the interface
 * needs its pair there, or its receivers will not hear it.
 */
namespace Tarvix.Game;

public sealed partial class CameraControls
{
    /// <summary>Hears the start, every change and the end of each action.</summary>
    public interface ICameraActions
    {
        void OnMouseScroll(InputContext context);

        void OnTouchPosition(InputContext context);

        void OnTouchStart(InputContext context);

        void OnPinch(InputContext context);

        void OnDrag(InputContext context);

        void OnDragPress(InputContext context);
    }

    /// <summary>
    /// Holds only a reference to the controls, so copies of the struct share the same actions and
    /// receivers.
    /// </summary>
    public readonly struct CameraActions(CameraControls controls)
    {
        public InputAction MouseScroll => controls.m_Camera_MouseScroll;

        public InputAction TouchPosition => controls.m_Camera_TouchPosition;

        public InputAction TouchStart => controls.m_Camera_TouchStart;

        public InputAction Pinch => controls.m_Camera_Pinch;

        public InputAction Drag => controls.m_Camera_Drag;

        public InputAction DragPress => controls.m_Camera_DragPress;

        public bool enabled => Get().Enabled;

        private List<ICameraActions> Receivers => controls.m_CameraActionsCallbackInterfaces;

        public InputActionMap Get() => controls.m_Camera;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public void AddCallbacks(ICameraActions? instance)
        {
            // Adding a receiver a second time would make it hear everything twice.
            if (instance is null || Receivers.Contains(instance))
                return;
            Receivers.Add(instance);
            foreach (var (action, callback) in CallbacksOf(instance))
            {
                // One method hears all three events, so a receiver has to tell them apart by the
                // context.
                action.Started += callback;
                action.Performed += callback;
                action.Cancelled += callback;
            }
        }

        public void RemoveCallbacks(ICameraActions instance)
        {
            if (!Receivers.Remove(instance))
                return;
            foreach (var (action, callback) in CallbacksOf(instance))
            {
                action.Started -= callback;
                action.Performed -= callback;
                action.Cancelled -= callback;
            }
        }

        public void SetCallbacks(ICameraActions? instance)
        {
            // Each removal shortens the list, which ends the loop; a foreach would fail on the
            // changing list. Passing null just leaves no receivers.
            while (Receivers is [.., var last])
                RemoveCallbacks(last);
            AddCallbacks(instance);
        }

        /// <summary>
        /// The delegates are made anew on each call, yet removal works because delegates with the
        /// same target and method are equal.
        /// </summary>
        private (InputAction, Action<InputContext>)[] CallbacksOf(ICameraActions receiver) =>
        [
            (MouseScroll, receiver.OnMouseScroll),
            (TouchPosition, receiver.OnTouchPosition),
            (TouchStart, receiver.OnTouchStart),
            (Pinch, receiver.OnPinch),
            (Drag, receiver.OnDrag),
            (DragPress, receiver.OnDragPress),
        ];
    }
}
