/*
 * Describes, as JSON, the Camera action map with its six actions, their bindings and one control
 * scheme. A binding finds its action by name, so renaming an action means changing each binding
 * that names it. Drag and DragPress are bound to the general pointer, which lets a mouse and a
 * finger drive them alike, while TouchPosition, TouchStart and Pinch need a touchscreen and
 * MouseScroll needs a mouse. Only the scroll binding belongs to the Keyboard group, which the
 * control scheme also names.
 */
namespace Tarvix.Game;

public sealed partial class CameraControls
{
    /// <summary>
    /// Pinch is a composite: the entry marked isComposite comes first and its three parts must
    /// follow it directly, in the same action. It passes on the touchscreen's delta only while
    /// touch0 and touch1 are both pressed, so one finger gives no pinch. DragPress is the only
    /// Button; the others are Values and ask for a check of their initial state. The indentation
    /// before the closing quotes is cut from every line of the text, so no line of the JSON may
    /// start to the left of them.
    /// </summary>
    private const string Description = """
        {
          "version": 1,
          "name": "CameraControls",
          "maps": [{
            "name": "Camera",
            "actions": [
              { "name": "MouseScroll", "type": "Value", "expectedControlType": "Vector2", "initialStateCheck": true,
                "id": "6cad9cec-64ce-41f5-a046-59e887c0e92d", "processors": "", "interactions": "" },
              { "name": "TouchPosition", "type": "Value", "expectedControlType": "Vector2", "initialStateCheck": true,
                "id": "f8b156a6-aefb-48e2-86d7-030ac730687b", "processors": "", "interactions": "" },
              { "name": "TouchStart", "type": "Value", "expectedControlType": "Touch", "initialStateCheck": true,
                "id": "d419dc58-328a-4e2a-95b4-bd537f4a0947", "processors": "", "interactions": "" },
              { "name": "Pinch", "type": "Value", "expectedControlType": "Vector2", "initialStateCheck": true,
                "id": "cdf2576a-0cd6-43f4-9ef8-be482d3f5b39", "processors": "", "interactions": "" },
              { "name": "Drag", "type": "Value", "expectedControlType": "Vector2", "initialStateCheck": true,
                "id": "52af31b9-dd78-4847-9e3c-0015f4f28a0b", "processors": "", "interactions": "" },
              { "name": "DragPress", "type": "Button", "expectedControlType": "", "initialStateCheck": false,
                "id": "f7a8a158-2f22-4c45-b215-7c27547055ab", "processors": "", "interactions": "" }
            ],
            "bindings": [
              { "action": "MouseScroll", "name": "", "path": "<Mouse>/scroll", "groups": "Keyboard",
                "id": "ca8f6b96-d250-42ed-9039-b3b08e180f48", "processors": "", "interactions": "" },
              { "action": "TouchPosition", "name": "", "path": "<Touchscreen>/position", "groups": "",
                "id": "76967904-daa5-4e0c-821b-9ea63c7cfbdf", "processors": "", "interactions": "" },
              { "action": "TouchStart", "name": "", "path": "<Touchscreen>/primaryTouch", "groups": "",
                "id": "0ea9a24f-707a-48af-99c0-19cec4748676", "processors": "", "interactions": "" },
              { "action": "Pinch", "name": "Two Modifiers", "path": "TwoModifiers", "groups": "", "isComposite": true,
                "id": "987b8deb-c32c-47ae-bdd0-6d8c24213c6a", "processors": "", "interactions": "" },
              { "action": "Pinch", "name": "modifier1", "path": "<Touchscreen>/touch0/press", "groups": "",
                "isPartOfComposite": true,
                "id": "b3bdd52d-ac8e-43af-9b96-3485cc07997e", "processors": "", "interactions": "" },
              { "action": "Pinch", "name": "modifier2", "path": "<Touchscreen>/touch1/press", "groups": "",
                "isPartOfComposite": true,
                "id": "267a1468-b26a-4fae-8e10-afa4fdaf1899", "processors": "", "interactions": "" },
              { "action": "Pinch", "name": "binding", "path": "<Touchscreen>/delta", "groups": "",
                "isPartOfComposite": true,
                "id": "f84f452e-ca91-40f2-b235-e6661469ff5e", "processors": "", "interactions": "" },
              { "action": "Drag", "name": "", "path": "<Pointer>/delta", "groups": "",
                "id": "695939e3-93b8-4000-90ac-8c906a6a0d7f", "processors": "", "interactions": "" },
              { "action": "DragPress", "name": "", "path": "<Pointer>/press", "groups": "",
                "id": "616eddf0-d1ca-4f53-b321-22191cd3dd57", "processors": "", "interactions": "" }
            ]
          }],
          "controlSchemes": [{
            "name": "Keyboard",
            "bindingGroup": "Keyboard",
            "devices": [
              { "devicePath": "<Keyboard>", "isOptional": false, "isOR": false },
              { "devicePath": "<Mouse>", "isOptional": false, "isOR": false }
            ]
          }]
        }
        """;
}
