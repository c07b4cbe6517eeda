"""What a set declares: its views, and each view's layers, hotspots and points."""

from dataclasses import dataclass, field

from .groups import angles

declared_views = []


@dataclass
class Pose:
    """A thing turned about its own axes (degrees) and moved (metres in its group) from where it was built."""

    thing: object
    turn: object = (0, 0, 0)
    move: tuple = (0, 0, 0)

    @property
    def angles(self):
        return angles(self.turn)


@dataclass
class Layer:
    name: str
    things: list
    poses: list = field(default_factory=list)
    hide: list = field(default_factory=list)
    over: "Layer" = None
    reach: int = 0
    alone: bool = False
    behind: list = field(default_factory=list)
    axis: str = None


def _listed(things):
    return list(things) if isinstance(things, (list, tuple)) else [things]


class View:
    """One picture of the set. Whatever one of its layers shows is left out of the picture itself.

    `hide` leaves more out (lamps that light nothing here only add noise) and `poses` move things, for this view alone.
    `exposure` and `samples` multiply the usual brightness and effort."""

    def __init__(self, name, camera, hide=(), poses=(), exposure=1.0, samples=1.0):
        self.name, self.camera, self.exposure, self.samples = name, camera, exposure, samples
        self.hide, self.poses = _listed(hide), _listed(poses)
        self.layers, self.hotspots, self.points = {}, {}, {}
        declared_views.append(self)

    def layer(self, name, things=(), poses=(), hide=(), over=None, reach=70):
        """A change to the picture, with the shadows and light that it casts up to `reach` pixels around: `things`
        appear, `poses` move what is there, `hide` takes away. `over` names an earlier layer that this one lies on."""
        self._add(Layer(name, _listed(things), _listed(poses), _listed(hide), over and self.layers[over], reach))

    def frames(self, name, things, poses, **options):
        """Layers `name_0`, `name_1`..., one for each pose (or list of poses): a flip book of a hinged part."""
        for index, pose in enumerate(poses):
            self.layer(f"{name}_{index}", things, pose, **options)

    def cutout(self, name, things, poses=(), behind=(), over=None):
        """Things alone and whole, lit by the set but with no shadow, for the game to move. What they are `behind`
        hides them. The pivot is the first thing's origin."""
        self._add(Layer(name, _listed(things), _listed(poses), over=over and self.layers[over], alone=True,
                        behind=_listed(behind)))

    def turning(self, name, thing, axis="y", over=None):
        """A cutout seen squarely down the thing's own axis, for the game to spin about its pivot."""
        self._add(Layer(name, [thing], over=over and self.layers[over], alone=True, axis=axis))

    def hotspot(self, name, things, margin=0):
        """The rectangle around things, grown by `margin` pixels and to the least size that a mouse finds easily."""
        self.hotspots[name] = (things, margin)

    def point(self, name, where):
        """A thing's origin, or a position in the set."""
        self.points[name] = where

    def numbered_points(self, name, places):
        for index, where in enumerate(places):
            self.point(f"{name}_{index}", where)

    def _add(self, layer):
        if layer.name in self.layers:
            raise ValueError(f"the view {self.name} has two layers named {layer.name}")
        self.layers[layer.name] = layer
