"""Building animations as a few key poses over time.

A pose names, per bone, how far it is from the setup pose: r (degrees, counter-clockwise), x and y (units), sx and
sy (scale factors). A bone named in any pose of a sequence gets a key at every pose of it, at rest (0, 1) where a
pose leaves it out, so poses read like drawings on an animator's sheet. The dinosaurs face left: a positive turn
drops a forward-pointing part (snout, jaw) and lifts a backward one (tail); on a leg it swings the foot back.
"""

import math

LOOP, ONCE = True, False


class Anim:
    def __init__(self, name, duration, loop):
        self.name, self.duration, self.loop = name, round(duration, 4), loop
        self.bones, self.slots, self.events = {}, {}, []

    # --- keys ---------------------------------------------------------------------------------------------------

    def poses(self, *keys):
        """keys: (time, pose, ease) with ease shaping the way to the next pose."""
        keys = grounded(keys)
        bones = sorted({b for _, pose, _ in keys for b in pose})
        for bone in bones:
            for channel, rest in (("r", 0), ("x", 0), ("y", 0), ("sx", 1), ("sy", 1)):
                if not any(channel in pose.get(bone, {}) for _, pose, _ in keys):
                    continue
                for t, pose, ease in keys:
                    self.key(bone, channel, t, pose.get(bone, {}).get(channel, rest), ease)
        return self

    def key(self, bone, channel, t, value, ease="InOutSine"):
        timeline = {"r": "rotate", "x": "translate", "y": "translate", "sx": "scale", "sy": "scale"}[channel]
        keys = self.bones.setdefault(bone, {}).setdefault(timeline, {})
        k = keys.setdefault(round(t, 4), {"time": round(t, 4)})
        if timeline == "rotate":
            k["value"] = round(value, 3)
        else:
            axis = "x" if channel in ("x", "sx") else "y"
            k.setdefault("x", 0 if timeline == "translate" else 1)
            k.setdefault("y", 0 if timeline == "translate" else 1)
            k[axis] = round(value, 3)
        if ease != "Linear":
            k["ease"] = ease
        return self

    def wave(self, bone, amplitude, period, phase=0.0, channel="r", centre=0.0, steps=4):
        """A smooth swing repeating every `period` seconds, keyed so that it loops seamlessly over the duration."""
        n = max(1, round(self.duration / period))
        count = n * steps
        for i in range(count + 1):
            t = self.duration * i / count
            self.key(bone, channel, t, centre + amplitude * math.sin(2 * math.pi * (i / steps + phase)))
        return self

    def slot(self, slot, attachment=None, alpha=None):
        s = self.slots.setdefault(slot, {})
        for t, name in attachment or []:
            s.setdefault("attachment", []).append({"time": round(t, 4), "name": name})
        for key in alpha or []:
            t, v = key[0], key[1]
            k = {"time": round(t, 4), "value": v}
            if len(key) > 2:
                k["ease"] = key[2]
            s.setdefault("alpha", []).append(k)
        return self

    def event(self, t, name, **values):
        e = {"time": round(t, 4), "name": name}
        e.update(values)
        self.events.append(e)
        return self

    def sound(self, t, name):
        return self.event(t, name) if name else self

    # --- output -------------------------------------------------------------------------------------------------

    def json(self):
        out = {"duration": self.duration}
        if self.bones:
            out["bones"] = {b: {tl: sorted(keys.values(), key=lambda k: k["time"]) for tl, keys in tls.items()}
                            for b, tls in sorted(self.bones.items())}
        if self.slots:
            out["slots"] = self.slots
        events = sorted(self.events, key=lambda e: e["time"])
        if not self.loop:
            events.append({"time": self.duration, "name": "motionEnd"})
        if events:
            out["events"] = events
        return out


def grounded(keys):
    """A leap lifts the hips, not the root, so the ground shadow (on the root) stays down and only shrinks."""
    air = [pose.get("root", {}).get("y", 0) for _, pose, _ in keys]
    if not any(air):
        return keys
    out = []
    for (t, pose, ease), h in zip(keys, air):
        pose = {b: dict(ch) for b, ch in pose.items()}
        if h:
            del pose["root"]["y"]
            pose.setdefault("hip", {})["y"] = pose.get("hip", {}).get("y", 0) + h
        shrink = 1 - 0.45 * min(1.0, max(0.0, h) / 1.5)
        pose["shadow"] = {"sx": shrink, "sy": shrink}
        out.append((t, pose, ease))
    return out


def merge(*poses):
    """One pose from several; later ones win per bone and channel."""
    out = {}
    for p in poses:
        for bone, channels in p.items():
            out.setdefault(bone, {}).update(channels)
    return out


def scaled(pose, f):
    """A pose moved only part of the way from rest (f = 0 rest, 1 the pose)."""
    out = {}
    for bone, ch in pose.items():
        out[bone] = {c: (1 + (v - 1) * f) if c in ("sx", "sy") else v * f for c, v in ch.items()}
    return out
