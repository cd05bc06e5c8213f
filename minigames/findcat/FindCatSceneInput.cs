using Platform.UI;

namespace Ozmar.Scene;

/// <summary>
/// The UI component over a scene that turns gestures into a processor's calls: one finger pans, two fingers and the
/// wheel zoom about a point, and a single tap clicks.
/// </summary>
public sealed class FindCatSceneInput : UIComponent
{
    private const int SwipeThreshold = 5;
    private const float WheelToScale = -0.01f;

    private SwipeGesture? _swipe;
    private PinchGesture? _pinch;
    private bool _isSwipe, _isPinch, _showing, _swipeValid, _pinchValid, _touchValid, _canCheckClick;
    private ISceneInputProcessor _processor = null!;
    private Action _blockAdd = null!, _blockDec = null!;

    /// <summary>Wheel input in stage pixels and notches, raised by the scripts.</summary>
    public Action<float, float, float>? OnWheel;

    /// <summary>Sets up the gestures, both disabled until <see cref="Show"/>; set up again, it replaces them.</summary>
    public void Init()
    {
        Close();
        _swipe?.Dispose();
        _pinch?.Dispose();
        DisplayObject.MultiTouch = true;
        _swipe = new SwipeGesture(this) { touchDragSensitivity = SwipeThreshold };
        _pinch = new PinchGesture(this);
        _swipe.onBegin.Add(OnSwipeBegin);
        _swipe.onMove.Add(OnSwipeMove);
        _swipe.onEnd.Add(OnSwipeEnd);
        _pinch.onBegin.Add(OnPinchBegin);
        _pinch.onAction.Add(OnPinchAction);
        _pinch.onEnd.Add(OnPinchEnd);
        _swipe.Enable(false);
        _pinch.Enable(false);
    }

    /// <summary><paramref name="blockAdd"/> and <paramref name="blockDec"/> come in pairs around every gesture.</summary>
    public void Init(ISceneInputProcessor processor, bool receiveClick, Action blockAdd, Action blockDec)
    {
        Init();
        _processor = processor;
        (_blockAdd, _blockDec) = (blockAdd, blockDec);
        if (!receiveClick)
            return;
        OnTouchBegin.Add(OnTouchBeginHandler);
        OnTouchEnd.Add(OnTouchEndHandler);
        OnWheel -= MouseWheel;
        OnWheel += MouseWheel;
    }

    public void Show()
    {
        if (_showing)
            return;
        _showing = true;
        _swipe?.Enable(true);
        _pinch?.Enable(true);
    }

    /// <summary>Gestures stop, and one under way ends with its block; taps are still handled.</summary>
    public void Close()
    {
        if (!_showing)
            return;
        _showing = false;
        _swipe?.Enable(false);
        _pinch?.Enable(false);
        if (_isSwipe && _swipeValid)
            OnSwipeEnd();
        if (_isPinch && _pinchValid)
            OnPinchEnd();
    }

    /// <summary>Zooms about the pointer, by a hundredth of the view scale for each unit of delta.</summary>
    public void MouseWheel(float stageX, float stageY, float delta)
    {
        Debugger.Log("Mouse wheel使用");
        if (!_processor.Valid || !_showing)
            return;
        _processor.SetScaleCenter(new(stageX, Screen.Height - stageY));
        _processor.Scale(delta * WheelToScale);
    }

    /// <summary>A gesture under way ends first, with its block.</summary>
    public override void Dispose()
    {
        Close();
        _swipe?.Dispose();
        _pinch?.Dispose();
        OnWheel = null;
        base.Dispose();
    }

    private void OnSwipeBegin()
    {
        _swipeValid = _processor.Valid;
        if (!_swipeValid)
            return;
        (_isSwipe, _canCheckClick) = (true, false);
        _blockAdd();
    }

    private void OnSwipeMove()
    {
        if (_swipeValid && !_isPinch)
            _processor.Move(_swipe!.delta);
    }

    private void OnSwipeEnd()
    {
        if (!_swipeValid)
            return;
        _processor.TouchEnd();
        _isSwipe = false;
        _blockDec();
    }

    private void OnPinchBegin()
    {
        _pinchValid = _processor.Valid;
        if (!_pinchValid)
            return;
        (_isPinch, _canCheckClick) = (true, false);
        var center = LocalToGlobal(_pinch!.center);
        _processor.SetScaleCenter(new(center.X, Screen.Height - center.Y));
        _blockAdd();
    }

    private void OnPinchAction()
    {
        if (_pinchValid && _isPinch)
            _processor.ScaleRate(_pinch!.rate);
    }

    private void OnPinchEnd()
    {
        if (!_pinchValid || !_isPinch)
            return;
        _processor.TouchEnd();
        _isPinch = false;
        _blockDec();
    }

    private void OnTouchBeginHandler(UIEvent e)
    {
        var stage = Stage.Instance;
        _canCheckClick = stage.TouchCount == 1;
        _touchValid = _processor.Valid;
        if (!_touchValid)
            return;
        if (!_showing)
        {
            stage.CancelClick(e.TouchId);
            return;
        }
        for (var i = 0; i < stage.TouchCount; i++)
        {
            if (stage.GetTouch(i).Target != this)
                stage.GetTouch(i).CancelClick();
        }
    }

    private void OnTouchEndHandler(UIEvent e)
    {
        if (!_canCheckClick || !_touchValid || _isSwipe || _isPinch)
            return;
        Debugger.Log("点击事件触发");
        var stage = Stage.Instance;
        for (var i = 0; i < stage.TouchCount; i++)
        {
            if (stage.GetTouch(i).Id != e.TouchId)
                stage.GetTouch(i).CancelClick();
        }
        // Stage y grows downward from the top of the screen as it is now, which a resized window has changed.
        if (_processor.TryClick(new(e.X, Screen.Height - e.Y)))
            stage.CancelClick(e.TouchId);
    }
}
